using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

public sealed partial class DrawListRenderer : IDisposable
{
    // Raylib's default vertex stage feeds these inputs; the fragment stage turns the result to luminance.
    private const string GreyFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(g, g, g, c.a);
        }
        """;

    private Shader greyShader;
    private bool greyTried;
    private bool greyOn;

    /// <summary>Switches the grey shader on or off between commands; shader changes flush the batch, so only on change.</summary>
    private void SetGrey(bool grey)
    {
        if (grey == greyOn) return;
        if (grey)
        {
            if (!greyTried)
            {
                greyTried = true;
                greyShader = Raylib.LoadShaderFromMemory(null!, GreyFragment);
                if (!Raylib.IsShaderValid(greyShader)) greyShader = default;
            }
            if (greyShader.Id == 0) return; // no shader: draw in colour rather than not at all
            Raylib.BeginShaderMode(greyShader);
        }
        else
        {
            Raylib.EndShaderMode();
        }
        greyOn = grey;
    }

    public void Dispose()
    {
        if (greyShader.Id != 0) Raylib.UnloadShader(greyShader);
        greyShader = default;
    }
}
