namespace Vacancy.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length >= 2 && args[0] == "sounds")
            return SoundsVerb.Run(args[1], args.Length > 2 ? args[2] : Path.Combine(AppContext.BaseDirectory, "content"));
        Console.Error.WriteLine("usage: Vacancy.Tools VERB (sounds DIR [CONTENT])");
        return 2;
    }
}
