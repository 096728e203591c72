using Vacancy.Engine;

namespace Vacancy.Game.Core;

public static class ExtensionsFunc
{
    /// <summary>Shuffles in place with the game's random source and returns the same array.</summary>
    public static T[] ShuffleEx<T>(this T[] array)
    {
        for (var i = array.Length - 1; i >= 0; i--)
        {
            var j = Rand.Range(0, i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
        return array;
    }
}
