/*
 * Shows the line for a broken level condition in a bare test world and checks, by the sprites on
 * view, that it carries the picture of its own rule and not the no_loss mark.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Tests;

public sealed class GoalLineTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(ConditionKind.NoUnserved, "ui/icons/customer")]
    [InlineData(ConditionKind.NoBurning, "ui/icons/no_burn")]
    [InlineData(ConditionKind.NoThrowing, "ui/icons/no_waste")]
    public void ABrokenRuleIsNeverDrawnWithTheMarkOfAKeptOne(int condition, string picture)
    {
        world.Show(GoalLines.BrokenCondition(condition));
        world.Run(0.3f);

        var sprites = world.VisibleSprites();
        // Matching on part of the name lets the sprite carry a longer path or suffix.
        Assert.Contains(sprites, sprite => sprite.Contains(picture, StringComparison.Ordinal));
        Assert.DoesNotContain(sprites, sprite => sprite.Contains("ui/icons/no_loss", StringComparison.Ordinal));
    }
}
