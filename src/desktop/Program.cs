namespace GlossAvenue.Desktop;

/// <summary>The game's entry point.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Gloss Avenue: the window host is not part of this build yet.");
        return 1;
    }
}
