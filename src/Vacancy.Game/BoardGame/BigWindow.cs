/*
 * Shows the rewards won on the board as a row of slots, indexed by reward kind. The first SetData
 * builds a slot from the template for each kind that has a name, and later calls refresh those
 * slots in place. BagItem decides which kinds have content and turns the amounts in
 * BoardGameAttribute into text.
 */
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>The bag: what the visit has won so far, one slot per reward kind.</summary>
public sealed class BigWindow : WindowsBase<BigWindow>
{
    /// <summary>
    /// Sizes BagItem.Sprites and bounds the loop over BagItem.ItemNames, so all three must change
    /// together.
    /// </summary>
    public const int Slots = 10;

    /// <summary>The slot's layout; each slot is built from it.</summary>
    public Node? BagItemTemp;
    public Transform? BagContent;
    public readonly List<BagItem?> BigItemList = new();

    public override void SetData()
    {
        if (BigItemList.Count == 0)
        {
            for (var i = 0; i < Slots; i++)
            {
                // A null still takes its place in the list, so list index and reward kind stay
                // equal. The template and the content parent must be set before the first call,
                // because the list is no longer empty afterwards and skipped slots are not built
                // later.
                if (!BagItem.HasContent(i) || BagItemTemp is null || BagContent is null) { BigItemList.Add(null); continue; }
                var copy = BagItemTemp.Build(BagContent);
                copy.Name = $"Slot{i}";
                copy.SetActive(true);
                var item = copy.GetComponent<BagItem>()!;
                BigItemList.Add(item);
                item.SetData(i);
            }
            return;
        }
        for (var i = 0; i < BigItemList.Count; i++) BigItemList[i]?.SetData(i);
    }

    public override void ShowedWindow() { }
    public override void HidedWindow() { }

    public override void CloseWindow()
    {
        base.CloseWindow();
        SoundManager.PlaySound(SoundName.Click);
    }
}

/// <summary>One slot of the bag: the name, icon and amount of one reward kind.</summary>
public sealed class BagItem : Component
{
    public UiText? ItemName, ItemNumber;
    public UiImage? ItemIcon;
    public readonly Sprite?[] Sprites = new Sprite?[BigWindow.Slots];
    public BoardGameAttribute? BoardGameAttribute;
    /// <summary>
    /// An empty name marks a kind without a slot: 2, 3, 4 and 8 here, which leaves six slots.
    /// </summary>
    public static readonly string[] ItemNames =
        ["key_chaopiao", "key_gem", "", "", "", "key_koubei", "key_expbook", "key_guestinvite", "", "key_yaokongtouzi"];

    public static bool HasContent(int index) => ItemNames[index].Length > 0;

    public void SetData(int idx)
    {
        Log.Info($"---> {idx} <---");
        if (!HasContent(idx)) return;
        var a = BoardGameAttribute ??= BeanManager.GetData<BoardGameAttribute>()!;
        if (ItemName is not null) ItemName.Text = DataManager.GetLanguage(ItemNames[idx]);
        if (ItemIcon is not null) ItemIcon.Sprite = Sprites[idx];
        // HasContent has already turned away the unnamed kinds, so the default case is reached by
        // 9 alone.
        if (ItemNumber is not null) ItemNumber.Text = idx switch
        {
            0 => BoardFormat.Times(a.Cash),
            1 => BoardFormat.Times(a.Gems),
            5 => BoardFormat.Times(a.KouBei),
            6 => BoardFormat.Times(a.Exp),
            7 => "x " + a.GuestNum,
            _ => "x " + a.CtrlDiceCount,
        };
    }
}
