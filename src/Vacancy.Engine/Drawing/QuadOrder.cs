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
    // What is laid out, moved and merged are the entries' indices, not the entries: an index is a tenth of an
    // entry's size, and the entries stay where they were added for the comparisons to read.
    int[] _laid = new int[256];
    int[] _spare = new int[256];
    int[] _starts = new int[258];
    int[] _runs = new int[64];

    /// <summary>How many single moves the insertion sort may make per quad before a full sort takes over.</summary>
    const int MovesPerQuad = 4;

    /// <summary>
    /// The indices of <paramref name="entries"/>[0, count) in sorted order, valid till the next sort.
    /// <paramref name="hints"/>[i] is entry i's place in an earlier order, in [0, <paramref name="hintRange"/>),
    /// or −1 for none.
    /// </summary>
    public ReadOnlySpan<int> Sort(SortEntry[] entries, int count, int[] hints, int hintRange)
    {
        if (_laid.Length < count)
        {
            _laid = new int[Math.Max(count, _laid.Length * 2)];
            _spare = new int[_laid.Length];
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
        // The running sum kept in hand: added up in the array, each step would wait on the one before.
        for (int h = 1, sum = 0; h <= hintRange; h++) starts[h] = sum += starts[h];
        var laid = _laid;
        var hinted = count - unhinted;
        var tail = hinted;
        for (var i = 0; i < count; i++)
        {
            var h = hints[i];
            if ((uint)h < (uint)hintRange) laid[starts[h]++] = i;
            else laid[tail++] = i;
        }

        if (!InsertionSort(entries, laid, hinted, MovesPerQuad * hinted + 64)) MergeRuns(entries, laid, 0, hinted);
        if (unhinted == 0) return laid.AsSpan(0, count);
        MergeRuns(entries, laid, hinted, count);
        Merge(entries, laid, 0, hinted, count, _spare, 0);
        return _spare.AsSpan(0, count);
    }

    /// <summary>Sorts the indices a[from, to) by finding their ascending runs and merging them pairwise till one is left.</summary>
    void MergeRuns(SortEntry[] e, int[] a, int from, int to)
    {
        if (to - from < 2) return;
        var runs = 0;
        _runs[runs++] = from;
        for (var i = from + 1; i < to; i++)
            if (SortEntry.Compare(e[a[i - 1]], e[a[i]]) > 0)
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
                if (r + 1 < runs) Merge(e, src, lo, _runs[r + 1], _runs[r + 2], dst, lo);
                else Array.Copy(src, lo, dst, lo, _runs[r + 1] - lo);
                _runs[merged++] = lo;
            }
            _runs[merged] = to;
            runs = merged;
            (src, dst) = (dst, src);
        }
        if (src != a) Array.Copy(src, from, a, from, to - from);
    }

    /// <summary>Sorts the indices a[0, n) unless that takes more than <paramref name="budget"/> moves; false then, the indices still all there.</summary>
    static bool InsertionSort(SortEntry[] e, int[] a, int n, int budget)
    {
        for (var i = 1; i < n; i++)
        {
            var x = a[i];
            ref readonly var key = ref e[x];
            if (SortEntry.Compare(e[a[i - 1]], key) <= 0) continue;
            var j = i - 1;
            do
            {
                a[j + 1] = a[j];
                j--;
                budget--;
            }
            while (j >= 0 && SortEntry.Compare(e[a[j]], key) > 0 && budget > 0);
            a[j + 1] = x;
            if (budget <= 0) return false;
        }
        return true;
    }

    /// <summary>Merges the sorted indices a[from, mid) and a[mid, end) into <paramref name="into"/> from <paramref name="at"/> on.</summary>
    static void Merge(SortEntry[] e, int[] a, int from, int mid, int end, int[] into, int at)
    {
        int i = from, j = mid, k = at;
        while (i < mid && j < end) into[k++] = SortEntry.Compare(e[a[j]], e[a[i]]) < 0 ? a[j++] : a[i++];
        while (i < mid) into[k++] = a[i++];
        while (j < end) into[k++] = a[j++];
    }
}
