/*
 * Checks how ResourcesManager finds sprites, clips, currency icons and guide texts by name, and
 * what it logs when it finds nothing. Start builds a small in-memory content set, makes a sprite
 * library over it the shared Sprites.Library, and creates the manager from its registered
 * template. Each test then queries that manager directly. The building icon test swaps in the icon
 * names of the shipped art folder, so it depends on real content as well.
 */
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Scenes;
using Vacancy.Tests.Engine;

namespace Vacancy.Tests.Game.Core;

public class ResourcesManagerTests
{
    const string Square = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8' fill='#{0}'/></svg>";

    /// <summary>
    /// Both the library and the content source must be in place before the template is
    /// instantiated, because the manager is looked up ready to use. Two files are named Granny, one
    /// of them in an "old" subfolder, to give a duplicate asset name. The caller owns the returned
    /// game and disposes it.
    /// </summary>
    static (ManualGame Game, ResourcesManager Res) Start(out SpriteLibrary library)
    {
        var game = new ManualGame();
        var content = new MemoryContent();
        content.Add("art/icons/guest/Granny.svg", string.Format(Square, "ff0000"));
        content.Add("art/icons/guest/old/Granny.svg", string.Format(Square, "00ff00"));
        content.Add("art/icons/currency/dollar.svg", string.Format(Square, "ffc23c"));
        content.Add("sound/fx/Click.txt", "");
        content.Add("sound/music/Bgm0.txt", "");
        library = Sprites.Library = new SpriteLibrary(new TextureRegistry(), content);
        game.Runtime.SetService<IContentSource>(content);
        ResTemplate.Register(game.Runtime);
        var res = Templates.Get(ResTemplate.Name)!.Instantiate().GetComponent<ResourcesManager>()!;
        return (game, res);
    }

    [Fact]
    public void Lookups_are_by_exact_asset_name_the_first_of_two_wins_and_misses_warn_in_their_own_words()
    {
        var (game, res) = Start(out var library);
        using var running = game;
        Assert.Same(library.Get("icons/guest/Granny"), res.GetGuestSprite("Granny"));
        Assert.Same(res, ResourcesManager.Instance);
        using var log = new Vacancy.Tests.Engine.ThreadLog();
        // Only the case differs from the stored "Granny", so a miss here proves the match is
        // exact. The next lookup has the right case but asks for staff, where no such icon exists.
        Assert.Null(res.GetGuestSprite("granny"));
        Assert.Null(res.GetStaffSprite("Granny"));
        Assert.Null(res.GetAudioClip("click"));
        // The content holds one currency icon, found at index 0 below, so 4 and 9 both miss.
        Assert.Null(res.GetCurrencyType(4));
        Assert.Null(res.GetCurrencyType(9));
        Assert.Equal(
            [
                "The Sprite ----->granny<----- not founded on Build",
                "The Sprite ----->Granny<----- not founded on Staff Sprite",
                "The music clip -->click<-- not founded",
                "The Currency Sprite -->4<-- not founded",
                "The Currency Sprite -->9<-- not founded",
            ],
            log.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.StartsWith("The ")).Select(e => e.Message));
        Assert.Equal(["Click", "Bgm0"], res.UIResAsset.AudioClips.Select(c => c.name));
        Assert.NotNull(res.GetCurrencyType(0));
        Assert.Null(res.Data<object>());
    }

    [Fact]
    public void The_star_unlock_list_finds_every_building_icon_of_the_shipped_tables()
    {
        var (game, res) = Start(out var _);
        using var running = game;
        var art = Path.Combine(Vacancy.Tests.Data.TestTables.Content, "art");
        var content = new MemoryContent();
        // Each name is the path below art without its last four characters, the ".svg":
        // art/icons/a/b.svg becomes "icons/a/b". Backslashes are turned round so that names match
        // on Windows too.
        var names = Directory.GetFiles(Path.Combine(art, "icons"), "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(art, f).Replace('\\', '/')[..^4]).ToList();
        foreach (var name in names) content.Add($"art/{name}.svg", string.Format(Square, "336699"));
        // The library from Start knows just its three icons, so it is replaced before the lookups.
        Sprites.Library = new SpriteLibrary(new TextureRegistry(), content);
        res.UIResAsset = UIResAsset.FromContent(content, names);
        using var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Vacancy.Tests.Data.TestTables.Content, "Datas", "Builder.json")));
        var icons = table.RootElement.EnumerateArray().Select(b => b.GetProperty("BuildIcon").GetString()!).Distinct().ToList();
        // A known icon shows that the table was really read; the checks over all icons would have
        // nothing to fail on with an empty list.
        Assert.Contains("icon_dining", icons);
        using var log = new Vacancy.Tests.Engine.ThreadLog();
        Assert.All(icons, icon => Assert.Same(res.GetOtherSprite(icon), res.GetBuilderSprite(icon)));
        // The check above would also pass if both lookups returned null, so this one rules that
        // out.
        Assert.All(icons, icon => Assert.NotNull(res.GetBuilderSprite(icon)));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Guide_texts_are_found_by_the_step_number_as_text()
    {
        var (game, res) = Start(out var _);
        using var running = game;
        // The entry's key is the string "12" while the lookup passes the number 12, so the manager
        // has to compare the number as text.
        res.GUIDETxtAsset.Dictionary.Add(new DictionaryTmp { key = "12", DialogTxt = ["key_guide_12"] });
        Assert.Equal(["key_guide_12"], res.GetGuideText(12)!.DialogTxt);
        Assert.Null(res.GetGuideText(1));
        // The step exists as a guide text, yet a time activity of the same number is still not
        // found.
        Assert.Null(res.GetTimeActivity(12));
    }
}
