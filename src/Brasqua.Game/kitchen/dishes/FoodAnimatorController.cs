namespace Brasqua.Game.Kitchen;

/// <summary>Makes a dish or an order icon pop. A reused one starts from its idle look.</summary>
public sealed class FoodAnimatorController : Component
{
    public const string Appear = "FoodAppear";
    public const string Idle = "Idle";

    // In real time, since tutorials lay dishes down while the game stands still.
    private readonly Animator anim = new("stations/dish");

    public void Play(string state) => anim.Play(state);

    protected override void OnAttach() => Node.Add(anim);

    protected override void OnDisable() => Play(Idle);
}
