namespace Brasqua.Game.Level;

/// <summary>Something earned, on its way to the top bar. It counts when the player sees it arrive.</summary>
public abstract class Prop(string sprite, float speed) : Component
{
    private const float Size = 84;

    /// <summary>How long a prop with nowhere to go lies before it counts.</summary>
    private const float LyingTime = 1;
    private const float FadeTime = 0.25f;

    private readonly BezierFollow follow = new();

    /// <summary>Raised when the prop has been counted and can be used again.</summary>
    public event Action? Landed;

    /// <summary>Where it appeared.</summary>
    protected Vector2 pos { get; private set; }

    public void Init(Vector2 position, Node? target)
    {
        pos = position;
        (Node.WorldPosition, Node.Opacity, Node.Active) = (position, 1, true);
        SetOff(target);
    }

    protected override void OnAttach() => Node.Sized(Size, Size).With(new Image(sprite)).With(follow);

    protected virtual void SetOff(Node? target)
    {
        if (target is null)
        {
            Node.Tween().Delay(LyingTime - FadeTime).Fade(0, FadeTime).Call(Land);
        }
        else
        {
            follow.Init(Node.WorldPosition, target.WorldPosition, speed, Land);
        }
    }

    /// <summary>Flies to the target by bends drawn beforehand.</summary>
    protected void Fly(Node target, BezierFollow.Swoop swoop) =>
        follow.Init(Node.WorldPosition, target.WorldPosition, swoop, speed, Land);

    protected abstract void Credit(GameController game);

    private void Land()
    {
        Node.Active = false;
        Credit(GameController.instance!);
        Landed?.Invoke();
    }
}
