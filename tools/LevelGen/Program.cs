namespace Hexpop.Tools.LevelGen;

public static class Program
{
    public static int Main() => 0;
}
