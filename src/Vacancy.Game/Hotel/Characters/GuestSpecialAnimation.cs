using Vacancy.Engine.Rigs;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// The activity rigs that stand in for the main rig while an outfit is on. A guest may have none:
/// then the main rig itself plays the activity.
/// </summary>
public sealed class GuestSpecialAnimation
{
    public Rig? rig_bath, rig_anmo, rig_paozao, rig_paobu, rig_quanji, rig_sleep, rig_youyong, rig_tennis;

    // Several outfits may share one rig (all the swimwear, say): each rig once.
    IEnumerable<Rig> All()
    {
        var seen = new HashSet<Rig>();
        foreach (var r in new[] { rig_bath, rig_anmo, rig_paozao, rig_paobu, rig_quanji, rig_sleep, rig_youyong, rig_tennis })
            if (r && seen.Add(r!)) yield return r!;
    }

    /// <summary>
    /// Makes the rig for a kind of wear the first time an outfit of it is worn, so that a guest who never
    /// swims carries no swimwear; null keeps the rigs the template gave.
    /// </summary>
    public Func<ActivityWear, Rig>? Wardrobe;

    bool? _isMan;

    /// <summary>The outfit's rig: the template's, or one the wardrobe makes now for it and the outfits worn alike.</summary>
    public Rig? RigOf(GuestClothes clothes)
    {
        var rig = Given(clothes);
        if (rig || Wardrobe is null || clothes is GuestClothes.none or GuestClothes.juzhong or GuestClothes.seat) return rig;
        var wear = WearOf(clothes);
        rig = Wardrobe(wear);
        if (_isMan is { } man) Dress(rig, man);
        foreach (var other in Enum.GetValues<GuestClothes>())
            if (other is not (GuestClothes.none or GuestClothes.juzhong or GuestClothes.seat) && WearOf(other) == wear && !Given(other)) Set(other, rig);
        return rig;
    }

    void Set(GuestClothes clothes, Rig rig)
    {
        switch (clothes)
        {
            case GuestClothes.bath: rig_bath = rig; break;
            case GuestClothes.anmo: rig_anmo = rig; break;
            case GuestClothes.paozao: rig_paozao = rig; break;
            case GuestClothes.paobu: rig_paobu = rig; break;
            case GuestClothes.quanji: rig_quanji = rig; break;
            case GuestClothes.shuijiao: rig_sleep = rig; break;
            case GuestClothes.youyong: rig_youyong = rig; break;
            case GuestClothes.wangqiu: rig_tennis = rig; break;
        }
    }

    Rig? Given(GuestClothes clothes) => clothes switch
    {
        GuestClothes.bath => rig_bath,
        GuestClothes.anmo => rig_anmo,
        GuestClothes.paozao => rig_paozao,
        GuestClothes.paobu => rig_paobu,
        GuestClothes.quanji => rig_quanji,
        GuestClothes.shuijiao => rig_sleep,
        GuestClothes.youyong => rig_youyong,
        GuestClothes.wangqiu => rig_tennis,
        _ => null,
    };

    /// <summary>What an outfit is worn for: the rig that wears it shows that kind of clothes.</summary>
    public static ActivityWear WearOf(GuestClothes clothes) => clothes switch
    {
        GuestClothes.paobu or GuestClothes.quanji or GuestClothes.wangqiu => ActivityWear.Sport,
        GuestClothes.shuijiao => ActivityWear.Night,
        _ => ActivityWear.Water,
    };

    /// <summary>The animation an outfit's activity plays.</summary>
    public static string ActivityOf(GuestClothes clothes) => clothes switch
    {
        GuestClothes.bath => "bath",
        GuestClothes.anmo => "anmo",
        GuestClothes.paozao => "paozao",
        GuestClothes.paobu => "paobu",
        GuestClothes.quanji => "quanji",
        GuestClothes.shuijiao => "sleep",
        GuestClothes.youyong => "youyong",
        GuestClothes.wangqiu => "tennis",
        GuestClothes.seat => "zuo",
        _ => "idle",
    };

    public void Deactive()
    {
        foreach (var r in All()) r.GameObject.SetActive(false);
    }

    /// <summary>Shows the outfit's rig (sorted where <paramref name="sortAs"/> is) or hides them all.</summary>
    public void SetRigActive(GuestClothes clothes, bool show, Rig? sortAs = null)
    {
        if (!show)
        {
            Deactive();
            return;
        }
        if (RigOf(clothes) is not { } rig || !rig) return;
        if (sortAs) (rig.SortingLayer, rig.SortingOrder) = (sortAs!.SortingLayer, sortAs.SortingOrder);
        rig.GameObject.SetActive(true);
    }

    public void SetFlipX(GuestClothes clothes, int flipX)
    {
        if (RigOf(clothes) is { } rig && rig) rig.ScaleX = flipX * MathF.Abs(rig.ScaleX);
    }

    public void SetSkin(bool isMan)
    {
        _isMan = isMan;
        foreach (var r in All()) Dress(r, isMan);
    }

    static void Dress(Rig rig, bool isMan)
    {
        RigNames.ApplySkin(rig, isMan ? "nan" : "nv");
        rig.SetToSetupPose();
    }
}
