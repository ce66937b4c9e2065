/*
 * Checks that AudioController obeys its music and effect switches and can return to an interrupted
 * track. The tests call the controller and read world.Audio, which shows the music now playing and
 * the effects played so far. Two worlds opened in turn on one data folder stand for a restart.
 */
using Brasqua.Game.Core;

namespace Brasqua.Game.Tests;

public sealed class AudioControllerTests
{
    [Fact]
    public void TheSwitchesSilenceTheirOwnSoundsAndSurviveARestart()
    {
        using var folder = new TempFolder();
        using (var first = new TestWorld(new() { DataFolder = folder.Path }))
        {
            var fresh = first.Spawn(new AudioController()).Get<AudioController>();
            fresh.PlayMusic("music/menu", isLoop: true);
            fresh.PlayTapNone();
            Assert.Equal("music/menu", first.Audio.Music);

            fresh.Music = fresh.SFX = false;
            fresh.PlayTapNone();
            first.Step();
            Assert.Null(first.Audio.Music);
            // The one entry is the tap made before the switches went off; the second tap added
            // nothing.
            Assert.Equal(["ui/tap_none"], first.Audio.Effects);
        }

        using var world = new TestWorld(new() { DataFolder = folder.Path });
        var audio = world.Spawn(new AudioController()).Get<AudioController>();
        audio.PlayMusic("music/zone1", isLoop: true);
        audio.PlaySfx("ui/click");
        Assert.Null(world.Audio.Music);

        audio.Music = audio.SFX = true;
        // The track requested while music was off starts now, but the missed click is not
        // replayed.
        Assert.Equal("music/zone1", world.Audio.Music);
        Assert.Empty(world.Audio.Effects);
    }

    [Fact]
    public void TheSeasonsMusicGivesWayToWhatItInterrupted()
    {
        using var world = new TestWorld();
        var audio = world.Spawn(new AudioController()).Get<AudioController>();
        audio.PlayMusic("music/menu", isLoop: true);

        audio.PlayHalloween();
        Assert.Equal("music/season", world.Audio.Music);
        audio.PlayLast();
        Assert.Equal("music/menu", world.Audio.Music);
    }
}
