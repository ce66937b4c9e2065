namespace Brasqua.Game.Core;

/// <summary>Sets a level map's buttons on shelves, three to a row, with the key box in the place after the last.</summary>
public static class LevelBtnContainer
{
    public static Node[] Spawn(IEnumerable<CakeButton> levelBtns, Node? keyBox) =>
    [
        .. levelBtns.Select(button => button.Node).Concat(keyBox is null ? [] : [keyBox])
            .Chunk(ShelfRow.Places).Select((things, row) => ShelfRow.Of(row, things)),
    ];
}
