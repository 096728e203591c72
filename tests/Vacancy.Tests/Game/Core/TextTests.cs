/*
 * Checks that TextEx labels follow the language setting through their key, and that ImageEx picks
 * its picture by language. Start puts a one-row language table into the fixture's content before
 * the state starts, then selects a language. Frame moves the manual clock by a sixtieth of a
 * second and runs one frame, which lets new components come up before they are read.
 */
using System.Text.Json;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Tests.Data.State;

namespace Vacancy.Tests.Game.Core;

public class TextTests
{
    /// <summary>
    /// The table has to be in the content before Start is called on the state. Language 10 reads
    /// the English column.
    /// </summary>
    static StateFixture Start()
    {
        var state = new StateFixture();
        state.Content.Files["Datas/Language"] = JsonSerializer.Serialize(new[]
        {
            new { ID = 1, Key = "key_hello", English = "Hello", German = "Hallo", Italian = "Ciao", ChineseSimplified = "你好" },
        });
        state.Start();
        BeanManager.GetData<SystemAttribute>()!.Language = 10;
        return state;
    }

    static void Frame(StateFixture s)
    {
        ((ManualClock)s.Runtime.Host.Clock).Advance(1 / 60.0);
        s.Runtime.Frame();
    }

    [Fact]
    public void Keyed_labels_show_their_translation_whatever_is_assigned_and_follow_the_language()
    {
        using var state = Start();
        var keyed = new GameObject("Title").AddComponent<TextEx>();
        keyed.LanguageKey = "key_hello";
        var plain = new GameObject("Count").AddComponent<TextEx>();
        var missing = new GameObject("Other").AddComponent<TextEx>();
        // This key is not in the table, so the label is expected to show the key itself.
        missing.LanguageKey = "key_missing";
        Frame(state);
        keyed.Text = "42";
        plain.Text = "42";
        Assert.Equal(("Hello", "42", "key_missing"), (keyed.Text, plain.Text, missing.Text));

        // The text is read again with no frame in between, so the new language must show at once.
        BeanManager.GetData<SystemAttribute>()!.Language = 15;
        Assert.Equal(("Hallo", "42"), (keyed.Text, plain.Text));

        // Code that wants its own text replaces the key first.
        keyed.LanguageKey = "Gold";
        keyed.Text = "Gold";
        Assert.Equal("Gold", keyed.Text);
        Assert.Equal("Ciao", plain.GetLanguage("key_hello"));
    }

    /// <summary>
    /// The second picture needs both a Chinese language and two pictures: 40 with two shows index
    /// 1, while 41 with one stays at index 0.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 0)]
    [InlineData(40, 2, 1)]
    [InlineData(41, 1, 0)]
    public void Pictures_swap_for_chinese_only_when_there_is_a_second_one(int language, int sprites, int shown)
    {
        using var state = Start();
        BeanManager.GetData<SystemAttribute>()!.Language = language;
        var go = new GameObject("Logo");
        // Kept inactive until its pictures are assigned, so ImageEx has them when activation makes
        // it choose.
        go.SetActive(false);
        var image = go.AddComponent<UiImage>();
        var pictures = Enumerable.Range(0, sprites).Select(i => new Sprite { Name = $"logo{i}", Texture = 1, Rect = new System.Drawing.RectangleF(0, 0, 16, 16) }).ToArray();
        go.AddComponent<ImageEx>().Images = pictures;
        go.SetActive(true);
        Assert.Same(pictures[shown], image.Sprite);
    }
}
