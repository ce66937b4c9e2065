/*
 * Shows one customer on a single rig: Show swaps the skin and voice, then starts the looping idle
 * clip. A click plays a random one-shot clip with the voice line, and isPlaying turns further
 * clicks away until the rig reports the clip's end and the handler attached in OnAttach goes back
 * to idle.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Level;

namespace Brasqua.Game.Shop;

/// <summary>The customer on the shop's stage, who does a little turn when clicked.</summary>
public sealed class CustomerModelController : Component
{
    private static readonly IReadOnlyList<string> listAnim = [CustomerClips.Happy, CustomerClips.Fidget, CustomerClips.HappyOut];

    private readonly Rig figure = CustomerCast.All.Special[0].Figure();
    private string voice = "";

    public bool isPlaying { get; private set; }

    public void Show(CustomerTemplate customer)
    {
        (figure.Skin, voice) = (customer.Skin, customer.Voice);
        PlayIdle();
    }

    public void PlayIdle()
    {
        isPlaying = false;
        figure.Play(CustomerClips.Idle, loop: true);
    }

    public void PlayAnimationRandom()
    {
        if (isPlaying || !Node.Active)
            return;

        isPlaying = true;
        figure.Play(Rng.Pick(listAnim), loop: false);
        Sfx.Play($"voices/{voice}_happy");
    }

    protected override void OnAttach()
    {
        figure.CycleCompleted += clip =>
        {
            // Idle loops by itself, so only a finished one-shot clip leads back to it and clears
            // isPlaying.
            if (clip != CustomerClips.Idle)
                PlayIdle();
        };
        Node.Add(figure.Scaled(0.86f).At(0, -56).Node);
    }
}
