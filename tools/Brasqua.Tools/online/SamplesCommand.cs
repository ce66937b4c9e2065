/*
 * Hands SampleBoot.Launch to PlayCommand.Play with a TempFolder as its data folder; the folder is
 * disposed once Play returns or throws.
 */
using System.CommandLine;
using Brasqua.Game.App;
using Brasqua.Game.Online.Samples;

namespace Brasqua.Tools;

public sealed class SamplesCommand : Command
{
    public SamplesCommand()
        : base("samples", "Open the SDK's sample scenes, against the local backend and in a throw-away data folder.")
    {
        SetAction(_ =>
        {
            using var folder = new TempFolder();
            PlayCommand.Play(folder.Path, now: null, SampleBoot.Launch);
        });
    }
}
