namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>Pages of a fixed number of slots over a list, as the club's home turns its members and its events.</summary>
public static class ClubPaging
{
    /// <param name="Start">The first entry on the page.</param>
    /// <param name="End">The last entry on the page, included.</param>
    public readonly record struct Page(int Index, int Start, int End);

    public static int PageCount(int entries, int slots) => slots > 0 ? (entries + slots - 1) / slots : 0;

    /// <summary>Which of the two arrows lead anywhere; with a single page neither does.</summary>
    public static (bool previous, bool next) Arrows(int entries, int slots, int page)
    {
        int pages = PageCount(entries, slots);
        return pages <= 1 ? (false, false) : (page > 0, page < pages - 1);
    }

    public static Page? Next(int page, int slots, int entries)
    {
        if (slots < 1)
            return null;
        int start = slots * (page + 1);
        return start < entries ? new Page(page + 1, start, Math.Min(entries - 1, start + slots - 1)) : null;
    }

    public static Page? Previous(int page, int slots, int entries)
    {
        if (slots < 1)
            return null;
        int start = slots * (page - 1);
        return start >= 0 ? new Page(page - 1, start, Math.Min(entries - 1, slots * page - 1)) : null;
    }
}
