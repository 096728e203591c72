namespace Vacancy.Engine.Drawing;

/// <summary>
/// Sorts a frame's quads back to front. From one frame to the next almost everything keeps its place,
/// so each quad comes with a hint, where its drawer stood in the last frame's order: the quads are laid
/// out in that order first, an insertion sort mends the few that moved a little, a merge of the sorted
/// runs takes over when some moved far (a person stepping onto another layer), and the quads of drawers
/// that were not drawn last frame are sorted on their own and merged in. Keys are unique (the sequence
/// breaks every tie), so the order is exactly that of a full sort, whatever the hints say; poor hints
/// only cost time.
/// </summary>
internal sealed class QuadOrder
{
    SortEntry[] _laid = new SortEntry[256];
    SortEntry[] _spare = new SortEntry[256];
    int[] _starts = new int[258];
    int[] _runs = new int[64];

    /// <summary>How many single moves the insertion sort may make per quad before a full sort takes over.</summary>
    const int MovesPerQuad = 4;

    /// <summary>
    /// Sorts <paramref name="entries"/>[0, count). <paramref name="hints"/>[i] is entry i's place in an earlier
    /// order, in [0, <paramref name="hintRange"/>), or −1 for none.
    /// </summary>
    public void Sort(SortEntry[] entries, int count, int[] hints, int hintRange)
    {
        if (count < 2) return;
        if (_laid.Length < count)
        {
            _laid = new SortEntry[Math.Max(count, _laid.Length * 2)];
            _spare = new SortEntry[_laid.Length];
        }
        if (_starts.Length < hintRange + 2) _starts = new int[Math.Max(hintRange + 2, _starts.Length * 2)];
        var starts = _starts;
        Array.Clear(starts, 0, hintRange + 2);

        // Lay the hinted quads out by their hints, keeping the order they came in within one hint
        // (the quads of one drawer), and the unhinted ones after them.
        var unhinted = 0;
        for (var i = 0; i < count; i++)
        {
            var h = hints[i];
            if ((uint)h < (uint)hintRange) starts[h + 1]++;
            else unhinted++;
        }
        for (var h = 0; h < hintRange; h++) starts[h + 1] += starts[h];
        var laid = _laid;
        var hinted = count - unhinted;
        var tail = hinted;
        for (var i = 0; i < count; i++)
        {
            var h = hints[i];
            if ((uint)h < (uint)hintRange) laid[starts[h]++] = entries[i];
            else laid[tail++] = entries[i];
        }

        if (!InsertionSort(laid, hinted, MovesPerQuad * hinted + 64)) MergeRuns(laid, 0, hinted);
        MergeRuns(laid, hinted, count);
        Merge(laid, 0, hinted, count, entries, 0);
    }

    /// <summary>Sorts a[from, to) by finding its ascending runs and merging them pairwise till one is left.</summary>
    void MergeRuns(SortEntry[] a, int from, int to)
    {
        if (to - from < 2) return;
        var runs = 0;
        _runs[runs++] = from;
        for (var i = from + 1; i < to; i++)
            if (SortEntry.Compare(a[i - 1], a[i]) > 0)
            {
                if (runs == _runs.Length) Array.Resize(ref _runs, runs * 2);
                _runs[runs++] = i;
            }
        if (runs == 1) return;
        if (runs == _runs.Length) Array.Resize(ref _runs, runs + 1);
        _runs[runs] = to;

        var src = a;
        var dst = _spare;
        while (runs > 1)
        {
            var merged = 0;
            for (var r = 0; r < runs; r += 2)
            {
                var lo = _runs[r];
                if (r + 1 < runs) Merge(src, lo, _runs[r + 1], _runs[r + 2], dst, lo);
                else Array.Copy(src, lo, dst, lo, _runs[r + 1] - lo);
                _runs[merged++] = lo;
            }
            _runs[merged] = to;
            runs = merged;
            (src, dst) = (dst, src);
        }
        if (src != a) Array.Copy(src, from, a, from, to - from);
    }

    /// <summary>Sorts a[0, n) in place unless that takes more than <paramref name="budget"/> moves; false then, the items still all there.</summary>
    static bool InsertionSort(SortEntry[] a, int n, int budget)
    {
        for (var i = 1; i < n; i++)
        {
            if (SortEntry.Compare(a[i - 1], a[i]) <= 0) continue;
            var x = a[i];
            var j = i - 1;
            do
            {
                a[j + 1] = a[j];
                j--;
                budget--;
            }
            while (j >= 0 && SortEntry.Compare(a[j], x) > 0 && budget > 0);
            a[j + 1] = x;
            if (budget <= 0) return false;
        }
        return true;
    }

    /// <summary>Merges the sorted runs a[from, mid) and a[mid, end) into <paramref name="into"/> from <paramref name="at"/> on.</summary>
    static void Merge(SortEntry[] a, int from, int mid, int end, SortEntry[] into, int at)
    {
        int i = from, j = mid, k = at;
        while (i < mid && j < end) into[k++] = SortEntry.Compare(a[j], a[i]) < 0 ? a[j++] : a[i++];
        while (i < mid) into[k++] = a[i++];
        while (j < end) into[k++] = a[j++];
    }
}
