/*
 * Reads a window size such as 1024x768 into a vector, or reports an error.
 */
using System.CommandLine;

namespace Brasqua.Tools;

/// <summary><c>--size WxH</c>: a window's size in pixels.</summary>
public sealed class SizeOption : Option<Vector2>
{
    public SizeOption()
        : base("--size")
    {
        Description = "The window's size in pixels.";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => NativeWindow.FirstSize;
        CustomParser = result =>
        {
            // Side gives 0 for text that it can't use, so this one pattern turns down 800, 800x0
            // and 800xabc alike.
            if (result.Tokens[0].Value.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height])
                return new(width, height);
            result.AddError("--size wants a width and a height, like 1024x768.");
            return default;
        };
    }

    /// <summary>
    /// LongestSide itself is allowed. A negative number passes here and fails the pattern above.
    /// </summary>
    private static int Side(string text) => int.TryParse(text, out var side) && side <= Raster.LongestSide ? side : 0;
}
