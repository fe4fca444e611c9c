namespace Hexpop.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("hexpop: desktop host not built yet");
        return 0;
    }
}
