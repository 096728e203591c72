using Vacancy.Desktop.Storage;

namespace Vacancy.Tools;

/// <summary>
/// `store-torture DIR`: commits batches to the save in DIR as fast as it can and prints each batch
/// number once committed. The store test kills it at random moments and checks what survives.
/// Batch n holds keys "batch" = n, "text" of n mod 3000 letters, and k0..k(c-1) = n for c = 1 + n mod 24,
/// nothing else; every seventh batch starts with a delete-all.
/// </summary>
public static class StoreTorture
{
    public const int MaxKeys = 24;

    public static int KeyCount(int batch) => 1 + batch % MaxKeys;
    public static int TextLength(int batch) => batch % 3000;

    public static int Run(string folder)
    {
        using var store = SqliteStore.Open(folder);
        var n = store.GetInt("batch");
        while (true)
        {
            n++;
            if (n % 7 == 0) store.DeleteAll();
            var count = KeyCount(n);
            for (var i = 0; i < MaxKeys; i++)
            {
                if (i < count) store.SetInt($"k{i}", n);
                else store.DeleteKey($"k{i}");
            }
            store.SetString("text", new string((char)('a' + n % 26), TextLength(n)));
            store.SetInt("batch", n);
            store.FlushNow();
            Console.Out.WriteLine(n);
            Console.Out.Flush();
        }
    }
}
