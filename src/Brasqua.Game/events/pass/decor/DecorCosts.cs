using Brasqua.Game.Core;

namespace Brasqua.Game.Events;

/// <summary>The table "pass_decor".</summary>
public sealed class DecorCosts
{
    public int candiesPerTap = 1;

    /// <summary>One for each of <see cref="PonyFigure.PieceNames"/>.</summary>
    public int[] pieceLevels = [];

    public static DecorCosts Shipped => Tables.Load<DecorCosts>("pass_decor");
}
