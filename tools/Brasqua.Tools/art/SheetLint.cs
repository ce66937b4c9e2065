/*
 * Yields one message for each breach of the sheet rules, lazily, as the caller enumerates.
 * Problems looks at the elements, references and sprites and serves both modes of the art command;
 * BoxProblems compares declared boxes with the measured ink and serves only its check.
 */
namespace Brasqua.Tools;

/// <summary>Finds what would make a sheet look different in the game than in an editor.</summary>
public static class SheetLint
{
    public static IEnumerable<string> Problems(SvgSheet sheet, IReadOnlyList<MeasuredSprite> sprites)
    {
        var elements = sheet.Root.Descendants().Select(element => element.Name.LocalName);
        // Intersect yields distinct names, so ten text elements make one message.
        foreach (var name in elements.Intersect(["text", "image", "style", "filter"]))
            yield return $"<{name}> is not allowed in a sheet";

        foreach (var id in SvgSheet.ReferencesOf(sheet.Root).Distinct().Where(id => !sheet.Defines(id)))
            yield return $"#{id} is used but is not among the definitions";

        foreach (var twice in sprites.CountBy(sprite => sprite.Id).Where(count => count.Value > 1))
            yield return $"{twice.Key} is drawn twice";

        // A fixed sprite may be empty, since its declared box gives it a size without ink.
        foreach (var sprite in sprites.Where(sprite => sprite.Ink.IsEmpty && !sprite.IsFixed))
            yield return $"{sprite.Id} draws nothing";
    }

    public static IEnumerable<string> BoxProblems(IReadOnlyList<MeasuredSprite> sprites)
    {
        // The ink lies inside the box exactly when cutting it to the box leaves it unchanged.
        // Fixed sprites may draw beyond theirs.
        foreach (var sprite in sprites)
        {
            if (sprite.DeclaredBox is not { } box)
                yield return $"{sprite.Id} has no data-box; run ./dev art on the sheet";
            else if (!sprite.IsFixed && box.Intersect(sprite.Ink) != sprite.Ink)
                yield return $"{sprite.Id} draws outside its data-box; run ./dev art on the sheet";
        }
    }
}
