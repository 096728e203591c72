namespace Vacancy.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Vacancy.Tools VERB");
        return 2;
    }
}
