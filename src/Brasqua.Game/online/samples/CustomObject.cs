namespace Brasqua.Game.Online.Samples;

/// <summary>An example of a record that the SDK's JSON can carry.</summary>
public sealed class CustomObject
{
    public string address = "";
    public int age;
    public DateTime birthDay;
    public bool isMale;
    public long updateTime;
    public int[] progress = [];
}
