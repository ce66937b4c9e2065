namespace Brasqua.Game.Core;

/// <summary>What the key-value store knows of the player's account.</summary>
public static class Account
{
    /// <summary>-1 while a sign-in from the settings is pending, 1 until the menu has told the player of a change.</summary>
    public const string StatusChangedKey = "account_status_changed";

    public static LoginType LoginType
    {
        get => (LoginType)Prefs.GetInt(DatabaseController.LOGIN_TYPE, (int)LoginType.Guest);
        set => Prefs.SetInt(DatabaseController.LOGIN_TYPE, (int)value);
    }

    public static bool IsSignedIn => LoginType == LoginType.Social;

    internal static void ConfirmPendingChange()
    {
        if (Prefs.Has(StatusChangedKey))
            Prefs.SetInt(StatusChangedKey, 1);
    }
}
