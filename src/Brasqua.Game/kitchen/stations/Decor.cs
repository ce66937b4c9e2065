namespace Brasqua.Game.Kitchen;

/// <summary>Just a picture: a stove under the pans, a lock.</summary>
public class Decor : Station
{
    protected override bool HasTap => false;
}
