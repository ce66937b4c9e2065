using Brasqua.Game.Kitchen;
using System.CommandLine;

namespace Brasqua.Tools;

/// <summary>A command that sets the bot to work on some restaurants, or on all that have a kitchen.</summary>
public abstract class RestaurantsCommand : Command
{
    protected RestaurantsCommand(string name, string description)
        : base(name, description)
    {
        var ids = new Argument<int[]>("RESTAURANT") { Description = "Their ids; by default all." };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Levels played at a time.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Add(ids);
        Add(jobs);
        SetAction(line =>
        {
            var chosen = line.GetValue(ids) is [_, ..] named ? named : KitchenLayout.IdsIn(Shipped);
            var pool = new PlayPool(Shipped, Math.Max(line.GetValue(jobs), 1));
            return Run(line, [.. chosen.Select(id => Restaurant.Load(Shipped, id))], pool).GetAwaiter().GetResult() ? 0 : 1;
        });
    }

    protected static ContentFolder Shipped => TestOptions.ShippedContent;

    /// <summary>False when something is wrong.</summary>
    protected abstract Task<bool> Run(ParseResult line, Restaurant[] restaurants, PlayPool pool);
}
