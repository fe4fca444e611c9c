#!/usr/bin/python3
"""Fails unless the file is a readable PNG with more than one colour (a blank frame means nothing was drawn)."""
import sys

from PIL import Image


def main():
    path = sys.argv[1]
    try:
        with Image.open(path) as image:
            if image.format != "PNG":
                raise ValueError(f"not a PNG file ({image.format})")
            image.load()
            width, height = image.size
            # getcolors gives None once there are more colours than asked for.
            blank = image.convert("RGBA").getcolors(1) is not None
    except (OSError, ValueError, SyntaxError) as e:
        print(f"png_check: {path}: {e}")
        return 1
    if blank:
        print(f"png_check: {path}: {width}x{height} is blank (one colour)")
        return 1
    print(f"png_check: {path}: {width}x{height}, not blank")
    return 0


if __name__ == "__main__":
    sys.exit(main())
