/*
 * Keeps the state of one board visit in a single record, stored under its own key.
 * InitBoardGameOnPlay fills the record at the start, the properties then change one value at a
 * time, and ResetAttribute swaps in a blank record at the end. Each of these changes is saved at
 * once, so no separate save call has to follow.
 */
using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>The running takings of a board visit, paid into the hotel at the next hotel-scene start.</summary>
public sealed class BoardGameAttribute : Attribute<BoardGameAttribute>
{
    public sealed class BoardGameAttr : IBaseAttrs
    {
        /// <summary>The board cannot be entered again before this time.</summary>
        public DateTime CDTime = DateTime.MinValue;
        /// <summary>
        /// Raised by InitBoardGameOnPlay and dropped when ResetAttribute replaces the record; the
        /// matching property IsRunGame is read-only.
        /// </summary>
        public bool IsInGame;
        public int CurrentPos;
        public int HasDiceCount;
        public double CurrentCash;
        public double CurrentGems;
        public double CurrentKouBei;
        public double CurrentExp;
        public int CurrentGuestNum;
        public int HasStockCount;
        public int HasCtrlDiceCount;
    }

    public BoardGameAttr Attr = new();

    public BoardGameAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<BoardGameAttr>(Bean.BoardGameAttribute, _ => { });
    protected override void UpdateAttribute() { }
    /// <summary>
    /// A reload does not read the store again: it ends the visit and writes the blank record back,
    /// keeping only the re-entry time.
    /// </summary>
    public override void ReloadAttribute() => ResetAttribute();
    public override void Save() => SaveAttribute(Bean.BoardGameAttribute, Attr);
    public void SaveBoardGameAttribute() => Save();

    /// <summary>Ends the visit: every counter 0; the re-entry time stays.</summary>
    public void ResetAttribute()
    {
        var cd = Attr.CDTime;
        // This is a new object, so a reference to the earlier record, such as one received with a
        // notification, no longer follows the state.
        Attr = new BoardGameAttr { CDTime = cd };
        Save();
    }

    /// <summary>
    /// Writes the fields directly instead of through the properties, which gives one save instead
    /// of nine and raises no change notification. CDTime is left as it was.
    /// </summary>
    public void InitBoardGameOnPlay(int _diceCount, double _cash, int _pos, double _gems, double _koubei, double _exp, int _guestNum, int _stock, int _ctrlDiceCount)
    {
        Attr.CurrentPos = _pos;
        Attr.HasDiceCount = _diceCount;
        Attr.CurrentCash = _cash;
        Attr.CurrentGems = _gems;
        Attr.CurrentKouBei = _koubei;
        Attr.CurrentExp = _exp;
        Attr.CurrentGuestNum = _guestNum;
        Attr.HasStockCount = _stock;
        Attr.IsInGame = true;
        Attr.HasCtrlDiceCount = _ctrlDiceCount;
        Save();
    }

    /// <summary>Stores, notifies where a kind is given, then saves.</summary>
    void Changed(ChangeNotifys? kind)
    {
        // Listeners receive the whole record, already holding the new value, before it is saved.
        if (kind is { } k) ChangeNotify.OnDataModifyHandle(k, Attr);
        Save();
    }

    public int DiceCount { get => Attr.HasDiceCount; set { Attr.HasDiceCount = value; Changed(ChangeNotifys.BoardGameDiceCount); } }
    /// <summary>
    /// With 100 stored, Cash += 50 reads 100, stores 150, notifies BoardGameCash and saves.
    /// </summary>
    public double Cash { get => Attr.CurrentCash; set { Attr.CurrentCash = value; Changed(ChangeNotifys.BoardGameCash); } }
    public double Gems { get => Attr.CurrentGems; set { Attr.CurrentGems = value; Changed(ChangeNotifys.BoardGameGem); } }
    public double KouBei { get => Attr.CurrentKouBei; set { Attr.CurrentKouBei = value; Changed(ChangeNotifys.BoardGameKoubei); } }
    public double Exp { get => Attr.CurrentExp; set { Attr.CurrentExp = value; Changed(ChangeNotifys.BoardGameExp); } }
    /// <summary>
    /// Passing null skips the notification, so code showing this value must read it again itself.
    /// </summary>
    public int CtrlDiceCount { get => Attr.HasCtrlDiceCount; set { Attr.HasCtrlDiceCount = value; Changed(null); } }
    public int GuestNum { get => Attr.CurrentGuestNum; set { Attr.CurrentGuestNum = value; Changed(null); } }
    public int StockCount { get => Attr.HasStockCount; set { Attr.HasStockCount = value; Changed(null); } }
    public int InPostion { get => Attr.CurrentPos; set { Attr.CurrentPos = value; Changed(null); } }
    public DateTime CDTime { get => Attr.CDTime; set { Attr.CDTime = value; Changed(null); } }
    public bool IsRunGame => Attr.IsInGame;
}
