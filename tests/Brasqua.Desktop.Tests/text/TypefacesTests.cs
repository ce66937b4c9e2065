using Brasqua.Tools;

namespace Brasqua.Desktop.Tests;

public sealed class TypefacesTests
{
    private readonly Typefaces typefaces = new(TestOptions.ShippedContent);

    /// <summary>A new text with a character that the shipped faces lack would quietly take the system's look.</summary>
    [Fact]
    public void Every_character_of_every_text_is_drawn_by_a_shipped_face()
    {
        var missing = new SortedSet<string>();
        foreach (var text in ShownTexts.All(TestOptions.ShippedContent))
        {
            var language = Typefaces.LanguageOf(text);
            foreach (var codePoint in ShownTexts.Drawn(text).Where(codePoint => typefaces.FaceOf(codePoint, language).File == null))
                missing.Add($"U+{codePoint:X4} {char.ConvertFromUtf32(codePoint)} ({language}: {text})");
        }

        Assert.True(missing.Count == 0, $"Run ./dev fonts. No shipped face draws:\n{string.Join('\n', missing)}");
    }

    /// <summary>
    /// A cut face is what ./dev fonts makes of the texts, so one that holds a character that no text draws any more is
    /// stale. The test above finds those it lacks.
    /// </summary>
    [Fact]
    public void Each_cut_face_holds_only_characters_that_the_texts_draw()
    {
        var folder = Path.Combine(TestOptions.ShippedContent.Root, Typefaces.Folder);
        var stale = FontsCommand.CutCharacters(TestOptions.ShippedContent).SelectMany(wanted =>
            FontsCommand.CharactersOf(Path.Combine(folder, Typefaces.Cjk[wanted.Key])).Except(wanted.Value).Select(codePoint =>
                $"{Typefaces.Cjk[wanted.Key]} holds U+{codePoint:X4} {char.ConvertFromUtf32(codePoint)}, which no text draws")).ToList();

        Assert.True(stale.Count == 0, $"Run ./dev fonts:\n{string.Join('\n', stale)}");
    }

    [Theory]
    [InlineData("a", "zh-CN", "Quicksand-Bold.ttf")]
    [InlineData("Ж", "ja", "Comfortaa-Bold.ttf")]
    [InlineData("店", "ja", "NotoSansCJK-Bold.ja.otf")]
    [InlineData("店", "zh-CN", "NotoSansCJK-Bold.zh-CN.otf")]
    [InlineData("한", "ko", "NotoSansCJK-Bold.ko.otf")]
    [InlineData("한", "ja", null)]
    [InlineData("龘", "zh-CN", null)]
    public void Shipped_faces_come_before_the_systems_own_which_draw_the_rest(string character, string language, string? file)
    {
        Assert.Equal(file, typefaces.FaceOf(char.ConvertToUtf32(character, 0), language).File);
    }

    [Fact]
    public void Every_shipped_face_has_its_licence_beside_it()
    {
        var folder = Path.Combine(TestOptions.ShippedContent.Root, Typefaces.Folder);
        foreach (var font in Typefaces.Rounded.Select(face => face.File).Concat(Typefaces.Cjk.Values))
        {
            var licence = Path.Combine(folder, $"{font.Split('-')[0]}-OFL.txt");
            Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", File.ReadAllText(licence), StringComparison.Ordinal);
        }
    }
}
