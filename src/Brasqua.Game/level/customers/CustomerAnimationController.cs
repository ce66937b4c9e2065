using Brasqua.Game.Core;
using Brasqua.Game.Ui;

namespace Brasqua.Game.Level;

/// <summary>A customer's looks and voice. A change of mood waits until the running clip has come round.</summary>
public sealed class CustomerAnimationController : Component
{
    private const float UneasyBelow = 0.5f;
    private const float CrossBelow = 0.25f;
    private const int FidgetPercent = 24;

    /// <summary>The parts of the rig that make up a face.</summary>
    private static readonly string[] FaceParts = ["brows", "eyes", "cheeks", "mouth"];

    private readonly Rig figure;
    private readonly Sound hiClip;
    private readonly Sound happyClip;
    private readonly Sound aggryClip;
    private readonly Sound sadClip;
    private bool isCompleted;

    public CustomerAnimationController(CustomerTemplate template)
    {
        figure = template.Figure();
        figure.CycleCompleted += OnCycleCompleted;
        (hiClip, happyClip, aggryClip, sadClip) = (Voice("hi"), Voice("happy"), Voice("angry"), Voice("sad"));

        Sound Voice(string mood) => $"voices/{template.Voice}_{mood}";
    }

    public string currentAnim { get; private set; } = CustomerClips.Idle;

    public void PlayAnimation(string name)
    {
        figure.Play(name, loop: true);
        (currentAnim, isCompleted) = (name, false);
    }

    public void UpdateWaitingAnimation(float patience)
    {
        var (clip, voice) = MoodOf(patience);
        if (isCompleted && clip != currentAnim)
            Play(clip, voice);
    }

    /// <summary>A customer who sits down already short of patience looks it from the start, not a clip later.</summary>
    public void SitDown(float patience) => PlayAnimation(MoodOf(patience).Clip);

    public void PlayHiClip() => Sfx.Play(hiClip);

    public void SetSkeletonState(bool flip) => figure.FlipX = flip;

    /// <summary>
    /// The face as the clip holds it now, from the brows to the mouth and cheek to cheek, in the node's art units: a
    /// cheer lifts it, a sulk bows it.
    /// </summary>
    public Rect FaceArea
    {
        get
        {
            // The rig lays its parts out downwards; a node's box goes up.
            var face = figure.AreaOf(FaceParts);
            return face.IsEmpty ? default : face.FlippedY;
        }
    }

    protected override void OnAttach() => Node.Add(figure);

    private void OnCycleCompleted(string clip)
    {
        isCompleted = true;
        if (clip == CustomerClips.Idle && Rng.Range(0, 100) < FidgetPercent)
            Play(CustomerClips.Fidget, happyClip);
    }

    private (string Clip, Sound? Voice) MoodOf(float patience) => patience switch
    {
        > UneasyBelow => (CustomerClips.Idle, null),
        > CrossBelow => (CustomerClips.Discomfort, aggryClip),
        _ => (CustomerClips.Frustrating, sadClip),
    };

    private void Play(string clip, Sound? voice)
    {
        PlayAnimation(clip);
        Sfx.Play(voice);
    }
}
