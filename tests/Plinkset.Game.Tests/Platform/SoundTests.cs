/*
 * Checks sound from the shipped clips up to the mixer's output: event lookup in banks, music
 * fades, the rooms' callers, muting and stopping. Most tests start from QuietGame, which mutes the
 * music and lets the boot's sounds run out, then trigger sounds through Sfx, a stage or the audio
 * manager. They judge the result by the state of the mixer's voices or by Loudness, which mixes
 * real samples. Because voices appear and fade as the game steps, the waits between calls are part
 * of each test.
 */
using Plinkset.Engine.Audio;
using static Plinkset.Game.Platform.Sound.PXSoundEvents;

namespace Plinkset.Game.Tests.Platform;

public sealed class SoundTests
{
    private const string MenuMusic = "Audio/Music/MenuMusic";
    private const string RoundMusic = "Audio/Music/RoundBG3";

    [Fact]
    public void Every_sound_event_has_a_clip_that_ships()
    {
        using var game = GameDriver.Boot();
        var data = TovanSoundData.LoadShipped()!;

        // The enum's names are the lookup keys, so a member without an event of the same name in
        // the shipped data fails here.
        Assert.All(
            Enum.GetNames<EventKey>(),
            key =>
            {
                var sounds = data.GetSoundEvent(key)!.sounds;
                Assert.NotEmpty(sounds);
                Assert.All(
                    sounds,
                    sound => Assert.True(game.Root.Resources.Exists<AudioClip>(sound.audioPath), sound.audioPath)
                );
            }
        );
    }

    [Fact]
    public void No_shipped_sound_clips_or_is_faint_and_music_has_no_seam()
    {
        using var game = new GameDriver();
        game.OpenHost();

        Assert.All(
            game.Host.Resources.Paths("audio"),
            path =>
            {
                var samples = AudioClip.Load(path)!.Samples.Result;
                // The largest absolute sample must stay below full scale, yet reach at least a
                // tenth of it.
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.99f);
                // Music is looped, so its last sample is followed by its first; a jump of more
                // than 0.03 between them fails.
                if (path.StartsWith("Music/"))
                    Assert.InRange(samples[0] - samples[^1], -0.03f, 0.03f);
            }
        );
    }

    [Fact]
    public void Music_cross_fades_and_only_the_last_of_quick_switches_stays()
    {
        using var game = QuietGame();
        var sound = game.Root.audioManager;
        // QuietGame has muted the music, and this test has to hear it.
        sound.SetCategoryMuted(SoundCategory.BGM, false);
        sound.SetBackgroundMusic(MenuMusic, crossfade: false);
        game.Wait(3);

        sound.SetBackgroundMusic("Audio/Music/big_top");
        // No step lies between the two switches, so big_top must be dropped and MenuMusic must
        // fade straight into RoundBG3.
        sound.SetBackgroundMusic(RoundMusic);
        game.Wait(1);

        // The old music holds for one fade time and then fades over a second one.
        var playing = Music(game).OrderBy(voice => voice.Clip!.Name).ToList();
        // The numbers fit a fade time of about two seconds. After 1 s the old music is still at 1
        // and the new one near 0.5; after 3 s the old one is near 0.5 and the new one at 1; after
        // 4.2 s only the new one is left.
        Assert.Equal(["MenuMusic", "RoundBG3"], playing.Select(voice => voice.Clip!.Name));
        Assert.Equal(1, playing[0].Volume, 3);
        Assert.InRange(playing[1].Volume, 0.4f, 0.6f);
        Assert.All(playing, voice => Assert.True(LoudnessOf(game, voice) > 0.01f, voice.Clip!.Name));
        game.Wait(2);
        Assert.InRange(playing[0].Volume, 0.4f, 0.6f);
        Assert.Equal(1, playing[1].Volume, 3);
        game.Wait(1.2f);
        var round = Assert.Single(Music(game));
        Assert.Equal("RoundBG3", round.Clip!.Name);
        Assert.True(LoudnessOf(game, round) > 0.01f);
    }

    [Theory]
    [InlineData("stage1", 75, "default-")]
    [InlineData("stage15", 75, "zenMan1-")]
    [InlineData("stage11", 75, "room_star_station/")]
    [InlineData("stage10", 90, "")]
    public void The_caller_speaks_every_ball_in_the_rooms_own_voice(string room, int balls, string caller)
    {
        using var game = QuietGame();
        var stage = game.Root.stages.Get(room)!;
        // The room's caller clips are asked for only once its bundles are there.
        stage.DownloadAssetBundles();
        game.WaitUntil(stage.AreAssetBundlesDownloaded);
        var clips = new HashSet<AudioClip>();

        for (var number = 1; number <= balls; number++)
        {
            // The first argument counts blocks of fifteen from zero: ball 1 gives 0, ball 15 gives
            // 0, ball 16 gives 1 and ball 90 gives 5.
            stage.PlayCallerSoundForBall((number - 1) / 15, number);
            game.Step();
            // Single demands that the previous ball's voice is gone, which the two seconds at the
            // end of each pass allow for.
            var clip = game.Host.Mixer.Voices.Single(voice => !voice.Loop).Clip!;
            // Add returns false for a clip already in the set, so two balls sharing one clip fail.
            Assert.True(clips.Add(clip));
            Assert.Contains(caller, clip.Name);
            Assert.True(Loudness(game) > 0.05f);
            game.Wait(2);
        }
    }

    [Fact]
    public void A_ball_without_a_line_is_passed_in_silence()
    {
        using var game = QuietGame();
        var stage = game.Root.stages.Get("stage10")!;
        stage.PlayCallerSoundForBall(0, 7);
        game.Wait(3);

        // Ball 91 is one past the 90 that this room is tested with, and (91 - 1) / 15 gives the 6.
        // The wait before it keeps ball 7 out of the measurement.
        stage.PlayCallerSoundForBall(6, 91);
        game.Step();

        Assert.Equal(0, Loudness(game));
    }

    [Fact]
    public void A_muted_category_is_silent_also_after_a_restart()
    {
        using var game = QuietGame();
        Sfx.Play(EventKey.OnCardMegaBingo);
        // Proves that the event is audible before the mute; otherwise the silence at the end would
        // show nothing.
        Assert.True(Loudness(game) > 0.01f);
        game.Wait(4);
        game.Root.audioManager.SetCategoryMuted(SoundCategory.SFX, true);

        game.Restart();
        // Music was muted by QuietGame and effects just above, so an output of exactly 0 shows
        // that both mutes outlived the restart.
        game.Root.audioManager.SetBackgroundMusic(RoundMusic, crossfade: false);
        Sfx.Play(EventKey.OnCardMegaBingo);

        Assert.Equal(0, Loudness(game));
    }

    [Fact]
    public void Muting_silences_loops_while_a_one_shot_under_way_plays_on_and_a_stopped_loop_fades_at_once()
    {
        using var game = QuietGame();
        Sfx.Play(EventKey.GardeningWater);
        Sfx.Play(EventKey.OnCardMegaBingo);
        game.Step();
        // Asking for an unmuted loop leaves out the background music, which QuietGame has muted.
        var loop = game.Host.Mixer.Voices.Single(voice => voice is { Loop: true, IsPlaying: true, Muted: false });
        var shot = game.Host.Mixer.Voices.Single(voice => voice is { Loop: false, IsPlaying: true });

        game.Root.audioManager.SetCategoryMuted(SoundCategory.SFX, true);

        Assert.True(loop.Muted);
        Assert.False(shot.Muted);
        game.Root.audioManager.SetCategoryMuted(SoundCategory.SFX, false);
        var volume = loop.Volume;
        game.Root.audioManager.StopAudio(EventKey.GardeningWater, fadeout: 1);
        game.Wait(0.5f);
        // Half of the one-second fade has passed, so about half of the volume is left; the wide
        // range allows for step timing. After 1.2 s in all the voice must have stopped.
        Assert.InRange(loop.Volume, volume * 0.3f, volume * 0.7f);
        game.Wait(0.7f);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void Stopping_an_event_stops_only_its_newest_sound_even_while_that_one_fades()
    {
        using var game = QuietGame();
        Sfx.Play(EventKey.GardeningWater);
        game.Step();
        Sfx.Play(EventKey.GardeningWater);
        game.Step();
        // Each voice's name ends in the number of its start.
        var loops = game
            .Host.Mixer.Voices.Where(voice =>
                voice is { Loop: true, IsPlaying: true } && voice.Name.Contains("/GardeningWater/")
            )
            .OrderBy(voice => int.Parse(voice.Name[(voice.Name.LastIndexOf('/') + 1)..]))
            .ToList();
        Assert.Equal(2, loops.Count);
        // The older loop's volume is noted before any stop, so even a partial fade of it would
        // show up later.
        var (older, volume) = (loops[0], loops[0].Volume);

        game.Root.audioManager.StopAudio(EventKey.GardeningWater, fadeout: 1);
        game.Wait(0.3f);
        // The newest loop is 0.3 s into its fade here. This second stop must fall on that same
        // voice again and not move on to the older one.
        game.Root.audioManager.StopAudio(EventKey.GardeningWater, fadeout: 1);
        game.Wait(1.2f);

        Assert.False(loops[1].IsPlaying);
        Assert.True(older.IsPlaying);
        Assert.Equal(volume, older.Volume);
        // With the newest loop ended, the older one is now the newest, and a stop without a fade
        // ends it by the next step.
        game.Root.audioManager.StopAudio(EventKey.GardeningWater);
        game.Step();
        Assert.False(older.IsPlaying);
    }

    [Fact]
    public void Mute_states_cover_any_number_and_a_silent_volume_counts_as_muted_while_a_direct_load_ignores_mute()
    {
        using var game = QuietGame();
        var sound = game.Root.audioManager;
        var stranger = (SoundCategory)7;

        sound.SetCategoryMuted(stranger, true);
        sound.SetCategoryVolume(stranger, 0);
        sound.PlayLoopingAudioSource(MenuMusic, stranger, crossfade: false, 0);

        // The mute is stored under the category's number, yet CategoryMuted still answers false
        // for it, even with the volume at 0.
        Assert.Equal(1, Prefs.GetInt("tovan_sound_category_7mute"));
        Assert.False(sound.CategoryMuted(stranger));
        sound.SetCategoryVolume(SoundCategory.BingoCaller, 0);
        Assert.True(sound.CategoryMuted(SoundCategory.BingoCaller));
        // Volume is put back to 1 so that the next case depends on the mute flag alone.
        sound.SetCategoryVolume(SoundCategory.BingoCaller, 1);

        sound.SetCategoryMuted(SoundCategory.BingoCaller, true);
        game.Root.stages.Get("stage1")!.PlayCallerSoundForBall(0, 12);
        game.Wait(1);
        Assert.DoesNotContain(game.Host.Mixer.Voices, voice => voice is { IsPlaying: true, Loop: false });
        sound.SetCategoryMuted(SoundCategory.BingoCaller, false);
        var clip = TovanSoundData.LoadShipped()!.GetSoundEvent(nameof(EventKey.OnCardMegaBingo))!.sounds[0].audioPath;
        sound.LoadAndPlaySound(clip, SoundCategory.BingoCaller);
        // Muted before the game has stepped, so the clip begins while its category is muted. The
        // wait below succeeds only if it plays all the same.
        sound.SetCategoryMuted(SoundCategory.BingoCaller, true);
        game.WaitUntil(() => game.Host.Mixer.Voices.Any(voice => voice is { IsPlaying: true, Loop: false }));
    }

    [Fact]
    public void Events_are_found_only_in_the_banks_that_the_bank_info_names_in_its_order()
    {
        var info = new PXSoundBankData().GetSoundBankInfo();
        Assert.Equal(["Generic", "MenuGeneral", "GameGeneral", "GameEvents"], info.Keys);
        // MenuGeneral is already among the keys, so adding it again is refused with false; a type
        // not yet listed gives true.
        Assert.False(TovanSoundBankData.AddSoundBankInfo(info, typeof(PXSoundBankData.MenuGeneral)));
        Assert.True(TovanSoundBankData.AddSoundBankInfo(info, typeof(SoundCategory)));

        TovanSoundEvent Event(string path) => new() { sounds = [new TovanSound { audioPath = path }] };
        // Entered in the reverse of the wanted order, with an unlisted bank first, so a lookup
        // that followed the data's own order would return "other".
        var data = new PXSoundData
        {
            soundBanks =
            {
                ["Other"] = new TovanSoundBank { soundEvents = { ["OnGameStart"] = Event("other") } },
                ["GameGeneral"] = new TovanSoundBank { soundEvents = { ["OnGameStart"] = Event("general") } },
                ["Generic"] = new TovanSoundBank { soundEvents = { ["OnGameStart"] = Event("generic") } },
            },
        };
        using var game = GameDriver.Boot();
        game.ExpectError("Soundbanks does not contain bank");
        Assert.Equal("generic", data.GetSoundEvent("OnGameStart")!.sounds[0].audioPath);
        // A key that no bank holds leads the search through all listed banks, and this data lacks
        // MenuGeneral and GameEvents; hence the expected error.
        Assert.Null(data.GetSoundEvent("OnlyElsewhere"));
    }

    [Fact]
    public void A_fired_event_comes_from_the_first_of_its_data_s_own_banks_that_holds_it()
    {
        using var game = QuietGame();
        var sound = game.Root.audioManager;
        var clip = TovanSoundData.LoadShipped()!.GetSoundEvent(nameof(EventKey.OnGameStart))!.sounds[0].audioPath;
        game.ExpectError("null sound event: OnlyHere");
        // Built at run time, the data holds its own banks; the game's other banks are not looked for in it.
        var built = sound.BuildRemoteSoundData<PXSoundData>(
            new Dictionary<string, List<string>> { ["OnGameStart"] = [clip], ["OnlyHere"] = [clip] }
        )!;
        // Both banks hold OnGameStart, but this one points to a different path, while OnlyLater
        // can be found only by searching past the first bank.
        built.soundBanks["Later"] = new TovanSoundBank
        {
            soundEvents =
            {
                ["OnGameStart"] = new() { sounds = [new TovanSound { audioPath = "Audio/none" }] },
                ["OnlyLater"] = new() { sounds = [new TovanSound { audioPath = clip }] },
            },
        };
        sound.AddRemoteSounds("bundle", built);

        foreach (var key in new[] { "OnGameStart", "OnlyHere", "OnlyLater" })
        {
            sound.FireRemoteSoundEvent("bundle", key, -1, SoundCategory.SFX);
            game.Step();
            Assert.Contains(game.Host.Mixer.Voices, voice => voice.Name.Contains($"/{key}/") && voice.IsPlaying);
        }
    }

    /// <summary>
    /// Boots a game in which nothing should be audible: music is muted, and four seconds let the
    /// boot's one-shots end. The tests that look for a single voice or for zero loudness depend on
    /// it.
    /// </summary>
    private static GameDriver QuietGame()
    {
        var game = GameDriver.Boot();
        game.Root.audioManager.SetCategoryMuted(SoundCategory.BGM, true);
        game.Wait(4);
        return game;
    }

    /// <summary>
    /// Selects by loop, not by category, so a looping effect would be counted too; the test that
    /// uses it starts none.
    /// </summary>
    private static List<Voice> Music(GameDriver game) =>
        [.. game.Host.Mixer.Voices.Where(voice => voice is { Loop: true, IsPlaying: true })];

    /// <summary>What the mixer gives out of one voice alone.</summary>
    private static float LoudnessOf(GameDriver game, Voice voice)
    {
        // Only voices that were unmuted are collected, so the restore leaves already muted ones
        // muted. ToList fixes the choice: a lazy query would run again after the muting and find
        // nothing to restore.
        var others = game.Host.Mixer.Voices.Where(other => other != voice && !other.Muted).ToList();
        others.ForEach(other => other.Muted = true);
        var loudness = Loudness(game);
        others.ForEach(other => other.Muted = false);
        return loudness;
    }

    /// <summary>The RMS of the mixer's next half second.</summary>
    private static float Loudness(GameDriver game)
    {
        // Samples load as tasks. Waiting for those of the unmuted voices keeps the measurement
        // independent of loading time.
        Task.WaitAll(game.Host.Mixer.Voices.Where(voice => !voice.Muted).Select(voice => voice.Clip!.Samples));
        // SampleRate values last half a second because each moment takes two of them, one per
        // channel.
        var output = new float[Mixer.SampleRate];
        game.Host.Mixer.Mix(output);
        return MathF.Sqrt(output.Average(sample => sample * sample));
    }
}
