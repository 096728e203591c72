namespace Vacancy.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["store-torture", var folder]) return StoreTorture.Run(folder);
        Console.Error.WriteLine("usage: Vacancy.Tools VERB");
        return 2;
    }
}
