/*
 * Checks by reflection that each concrete panel in the game's assembly has a stated answer to the
 * back key. Says sorts a panel into "stays", "answers" or "rules", or gives null when nothing is
 * stated, and KindOf finds the kind that BackRules is asked about. No panel is built or opened for
 * this.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class BackRuleTests
{
    private static readonly IReadOnlyList<Type> Panels = [.. typeof(UIView).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIView)) && !type.IsAbstract).OrderBy(type => type.Name)];

    [Fact]
    public void EveryPanelSaysWhetherTheBackKeyClosesIt()
    {
        var unsaid = Panels.Where(type => Says(type) is null).Select(type => $"{type.Name} ({KindOf(type)})").ToList();

        Assert.True(unsaid.Count == 0,
            "The back key leaves these panels open without saying so. List the kind in BackRules, answer the key as an " +
            $"IBackHandler, or mark the panel [StaysOnBack(\"why\")]:\n  {string.Join("\n  ", unsaid)}");
    }

    [Fact]
    public void APanelThatTheBackKeyClosesHasAWayToClose()
    {
        // If OnHide is still declared by UIView, the panel did not override it, and a back key
        // that the rules allow would do nothing.
        var deaf = Panels.Where(type => Says(type) == "rules" && type.GetMethod(nameof(UIView.OnHide), Type.EmptyTypes)!.DeclaringType == typeof(UIView));

        Assert.Empty(deaf.Select(type => $"{type.Name} is in BackRules as {KindOf(type)}, but does nothing on OnHide"));
    }

    /// <summary>
    /// The first match wins: StaysOnBack, own or inherited, outranks IBackHandler, and both outrank
    /// the rules. One scene closing the kind is enough; UIType.none never counts as listed.
    /// </summary>
    private static string? Says(Type panel) =>
        panel.GetCustomAttribute<StaysOnBackAttribute>(inherit: true) != null ? "stays"
        : typeof(IBackHandler).IsAssignableFrom(panel) ? "answers"
        : KindOf(panel) is var kind && kind != UIType.none && (BackRules.Menu.Closes(kind) || BackRules.Level.Closes(kind)) ? "rules"
        : null;

    // Every panel names its kind as a constant, so one that was never built can tell it.
    private static UIType KindOf(Type panel) => (UIType)panel.GetProperty("Kind", BindingFlags.Instance | BindingFlags.NonPublic)!
        .GetValue(RuntimeHelpers.GetUninitializedObject(panel))!;
}
