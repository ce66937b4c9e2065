/*
 * Receives the parsed reply of OrvexUser.GetProperties; data starts empty and the numbers at zero.
 */
namespace Brasqua.Game.Online;

public sealed class UserProperties
{
    public Dictionary<string, object?> data = [];
    public double iapRevenue;
    public int iapCount;
    public double maxIAP;
    public double avgIAP;
}
