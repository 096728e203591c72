using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Core;

/// <summary>A sound clip the game may play, by its name.</summary>
public sealed record AudioClip(string name);

/// <summary>
/// The clips and window sprites the game asks for by name, gathered once from the content. Each sprite
/// category is a list of sprite names; an element's asset name is the last part of its path.
/// </summary>
public sealed class UIResAsset
{
    /// <summary>Where each sprite category lives below the art folder.</summary>
    public const string IconFolder = "icons";

    public List<AudioClip> AudioClips { get; init; } = new();
    public List<string> Build { get; init; } = new();
    public List<string> Facility { get; init; } = new();
    public List<string> Guest { get; init; } = new();
    public List<string> Scene { get; init; } = new();
    public List<string> Staff { get; init; } = new();
    public List<string> Other { get; init; } = new();
    public List<string> Builder { get; init; } = new();

    /// <summary>Currency icons in currency-code order: dollars, gems, granted offer, gold coupons, satisfaction.</summary>
    public List<string> CurrectySprite { get; init; } = new();

    public static readonly string[] CurrencyIcons = ["dollar", "gem", "offer", "coupon", "satisfaction"];

    public static string AssetName(string spriteName) => spriteName[(spriteName.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Everything in the content: clips from the sound folders, sprites from "icons/build", "icons/facility"
    /// and so on (the star unlock list's building icons are those of "icons/other"), and the currency icons "icons/currency/dollar" to "icons/currency/satisfaction".
    /// </summary>
    public static UIResAsset FromContent(IContentSource content, IEnumerable<string> spriteNames)
    {
        var names = spriteNames.ToList();
        List<string> In(string category) =>
            names.Where(n => n.StartsWith($"{IconFolder}/{category}/", StringComparison.Ordinal)).ToList();
        var clips = content.ListFiles("sound/fx").Concat(content.ListFiles("sound/music"))
            .Where(p => p.EndsWith(".txt", StringComparison.Ordinal) && !p.EndsWith("README.txt", StringComparison.Ordinal))
            .Select(p => new AudioClip(Path.GetFileNameWithoutExtension(p)));
        return new UIResAsset
        {
            AudioClips = clips.ToList(),
            Build = In("build"),
            Facility = In("facility"),
            Guest = In("guest"),
            Scene = In("scene"),
            Staff = In("staff"),
            Other = In("other"),
            // The star unlock list shows the same building icons as the build list.
            Builder = In("other"),
            CurrectySprite = CurrencyIcons.Select(c => $"{IconFolder}/currency/{c}").ToList(),
        };
    }
}
