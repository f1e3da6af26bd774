/*
 * Runs the audio players on a Stage without speakers and reads the mixer's output sample by
 * sample. Most clips are a single sample of a chosen value, so the sum that Listen returns tells
 * which of them sounded, and 0.41 is the level at which the player puts music into that sum.
 * Listen also moves the mixer on, so a one-sample sound is over after one call, and the order of
 * playing and listening matters in each test.
 */
namespace Brackenmoor.Game.Tests.Core;

/// <summary>The audio players, judged by what the mixer plays.</summary>
public sealed class AudioPlayerTests : IDisposable
{
    readonly Stage stage = new(new StageOptions { Seed = 1 });

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The first row stores nothing and expects both switches to be on.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, true)]
    [InlineData(1, 0, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, false, false)]
    public void StoredSwitchesDecideWhatIsHeard(int? storedMusic, int? storedSound, bool music, bool sound)
    {
        if (storedMusic is not null && storedSound is not null)
        {
            // The settings have to be written before the player is spawned to act as its stored
            // state.
            stage.Settings.SetInt("musicOn", storedMusic.Value);
            stage.Settings.SetInt("soundOn", storedSound.Value);
        }

        var player = Stage.Spawn(new NormalAudioPlayer());
        player.musics[MusicName.mainMenuMusic1] = Clip(1);
        player.PlayMusic(MusicName.mainMenuMusic1);
        player.PlaySound(Clip(0.1f), pitchChange: 0);

        // With both on this is 0.41 + 0.1 = 0.51; either part alone shows which switch is off.
        Assert.Equal((music ? 0.41f : 0) + (sound ? 0.1f : 0), Listen(), precision: 5);
        // The fallback of -1 tells a missing setting from a stored 0, so the first row also proves
        // that the default gets written.
        Assert.Equal(sound ? 1 : 0, stage.Settings.GetInt("soundOn", -1));
    }

    [Fact]
    public void SwitchingMusicOffLeavesSoundOnAndSwitchingItOnBringsSoundBack()
    {
        var player = Stage.Spawn(new NormalAudioPlayer());
        player.musicOn = false;
        Assert.True(player.soundOn);
        Assert.Equal(0, stage.Settings.GetInt("musicOn", -1));

        player.soundOn = false;
        player.musicOn = true;
        // Sound was switched off just before, so a full listener volume can only come from
        // switching the music on.
        Assert.Equal(1, stage.Mixer.ListenerVolume);
        Assert.False(player.musicSource.Mute);
    }

    [Fact]
    public void CoinsOverlapWhileAnInterfaceSoundCutsOffTheOneBefore()
    {
        var player = Stage.Spawn(new NormalAudioPlayer());
        player.PlayUISound(UISoundName.buttonClick);
        player.PlayUISound(UISoundName.cardSelect);
        player.PlaySound(CoinSound.coinDrop);
        player.PlaySound(CoinSound.coinDrop);

        // Of the two interface sounds only the later is left, while the same coin sound is listed
        // twice.
        Assert.Equal(["ui/card_select", "loot/coin_drop", "loot/coin_drop"], Playing());
    }

    [Fact]
    public void PlayingTheSameMusicRestartsItAndALaterServiceDoesNotDisturbIt()
    {
        var player = Stage.Spawn(new NormalAudioPlayer());
        // Only the first sample is audible. After two reads the next would be 0, so hearing 0.41
        // again proves a restart.
        player.musics[MusicName.inGameMusic1] = Sound.FromSamples("tune", [1, 0, 0]);
        player.PlayMusic(MusicName.inGameMusic1);
        Listen();
        Listen();
        player.PlayMusic(MusicName.inGameMusic1);
        // Spawned between the restart and the reading, so that any disturbance by the second
        // player would be heard.
        var copy = Stage.Spawn(new NormalAudioPlayer());

        Assert.Equal(0.41f, Listen());
        Assert.False(copy.Exists);
        Assert.Same(player, ServiceLocator.audioPlayer);
        player.StopMusic();
        Assert.Empty(Playing());
    }

    /// <summary>The win tune at full volume would land 8 dB above the battle music that it replaces.</summary>
    [Fact]
    public void AResultTuneTakesTheMusicsPlaceAtItsLevelAndUnderItsSwitch()
    {
        var player = Stage.Spawn(new NormalAudioPlayer());
        player.musics[MusicName.inGameMusic1] = Clip(0.5f);
        player.musics[MusicName.winMusic] = Clip(1);
        player.PlayMusic(MusicName.inGameMusic1);

        player.PlayMusicOnce(MusicName.winMusic);
        // The battle music would add 0.41 * 0.5 = 0.205, so 0.41 alone means that it has stopped.
        Assert.Equal(0.41f, Listen(), precision: 5);
        // Unlike music from PlayMusic, the tune doesn't loop: its one sample has been read and
        // nothing is left.
        Assert.Empty(Playing());

        player.PlayMusicOnce(MusicName.winMusic);
        player.musicOn = false;
        Assert.Equal(0, Listen());
    }

    /// <summary>Going home from a result panel starts the menu's music while the tune would still ring for seconds.</summary>
    [Fact]
    public void TheNextPieceEndsAResultTune()
    {
        var player = Stage.Spawn(new NormalAudioPlayer());
        // Long enough to be still sounding when the menu music starts.
        player.musics[MusicName.loseMusic] = Sound.FromSamples("tune", [.. Enumerable.Repeat(1f, Mixer.SampleRate)]);
        player.musics[MusicName.mainMenuMusic1] = Clip(0.5f);
        player.PlayMusicOnce(MusicName.loseMusic);
        Listen();

        player.PlayMusic(MusicName.mainMenuMusic1);
        var heard = new float[Mixer.SampleRate / 10];
        stage.Mixer.Read(heard);

        // Were the tune still playing, it would add another 0.41 to the 0.205 expected here.
        Assert.Equal(0.41f * 0.5f, heard[^1], precision: 5);
        Assert.Equal([player.musics[MusicName.mainMenuMusic1]], stage.Mixer.ListPlaying());
    }

    [Fact]
    public void MutingSoundSparesCoinsAndFootsteps()
    {
        var player = Stage.Spawn(new NormalAudioPlayer());
        player.dropSounds[DropSound.collectCard] = player.UISounds[UISoundName.buttonClick] = Clip(0.2f);
        player.coinSounds[CoinSound.coinDrop] = Clip(0.01f);
        // Fills the whole array, so it doesn't matter which footstep the player picks.
        Array.Fill(player.walkSounds, Clip(0.02f));

        player.MuteSound(true);
        player.PlaySound(Clip(0.2f), pitchChange: 0.15f);
        player.PlaySound(DropSound.collectCard);
        player.PlayUISound(UISoundName.buttonClick);
        player.PlaySound(CoinSound.coinDrop);
        player.PlayWalkSound();

        // Only 0.01 for the coin and 0.02 for the footstep remain; any of the three muted sounds
        // would add 0.2.
        Assert.Equal(0.03f, Listen(), precision: 5);
    }

    [Fact]
    public void EveryNameHasAClip()
    {
        // The player isn't spawned, so the clips must be there as soon as it is constructed.
        var player = new NormalAudioPlayer();

        Assert.Empty(Enum.GetValues<DropSound>().Except(player.dropSounds.Keys));
        Assert.Empty(Enum.GetValues<CoinSound>().Except(player.coinSounds.Keys));
        Assert.Empty(Enum.GetValues<UISoundName>().Except(player.UISounds.Keys));
        Assert.Empty(Enum.GetValues<MusicName>().Except(player.musics.Keys));
    }

    [Fact]
    public void TheStandAloneManagerIsSingleAndLetsAProtectedSoundFinish()
    {
        var manager = Stage.Spawn(new AudioManager());
        Stage.Spawn(new AudioManager());
        manager.PlayAudio(Clip(0.1f), isOverrideable: true);
        manager.PlayAudio(Clip(0.2f), isOverrideable: false);
        manager.PlayAudio(Clip(0.4f), isOverrideable: true);
        // 0.1 + 0.2: the protected clip joins the first, and the 0.4 that follows is dropped while
        // it plays.
        Assert.Equal(0.3f, Listen(), precision: 5);

        // The protected clip ended with the last reading, so the same request is now accepted.
        manager.PlayAudio(Clip(0.4f), isOverrideable: true);
        Assert.Equal(0.4f, Listen(), precision: 5);
        // A second manager that stayed would show up as a second piece of battle music.
        Assert.Equal(["music/battle"], Playing());
    }

    /// <summary>A clip of a single sample, so that a sum tells what is playing.</summary>
    static Sound Clip(float value) => Sound.FromSamples("clip", [value]);

    /// <summary>
    /// Reads one sample of the mix and thereby uses it up; a second call hears the next one.
    /// </summary>
    float Listen()
    {
        var sample = new float[1];
        stage.Mixer.Read(sample);
        return sample[0];
    }

    IEnumerable<string> Playing() => stage.Mixer.ListPlaying().Select(sound => sound.Name);
}
