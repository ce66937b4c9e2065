using System.Globalization;

namespace Brasqua.Game.Online;

/// <summary>The backend says yes with a 1. Anything else is a refusal without a text.</summary>
public static class Acknowledgement
{
    public static Action<string?> Exact(Action? onSuccess, Action<long, string>? onError) =>
        reply => Answer(reply == "1", onSuccess, onError);

    /// <summary>Reads the reply as a number, so white space may surround it.</summary>
    public static Action<string?> Numeric(Action? onSuccess, Action<long, string>? onError) =>
        reply => Answer(int.TryParse(reply, CultureInfo.InvariantCulture, out var number) && number == 1, onSuccess, onError);

    private static void Answer(bool accepted, Action? onSuccess, Action<long, string>? onError)
    {
        if (accepted)
            onSuccess?.Invoke();
        else
            onError?.Invoke(ApiStatus.Ok, "");
    }
}
