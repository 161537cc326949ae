/*
 * Tests sound on two levels. The first tests measure samples: raw clips, then clips as played with
 * their cues, looking at loudness, offset, loop seams and the hearing targets. The others drive a
 * game or a match, collect the names of sounds in a list from Listen, and compare that list with
 * the expected order. Listen has to come before the action, since the list gathers what is played
 * afterwards.
 */
using Twinfire.Content;
using Twinfire.Engine.Audio;
using Twinfire.Game.Match;

namespace Twinfire.Game.Tests.Frame;

public sealed class AudioTests
{
    [Fact]
    public void Every_clip_is_audible_and_neither_clips_nor_clicks()
    {
        var assets = GameContent.Load();

        Assert.All(assets.Names<SoundClip>(), name =>
        {
            var clip = assets.Require<SoundClip>(name);
            // Only the X channel of each frame is measured.
            var left = clip.Render().ToArray().Select(frame => frame.X).ToArray();
            var peak = left.Max(MathF.Abs);

            // The lower bound rejects near silence, and also keeps the division by peak below away
            // from zero.
            Assert.InRange(peak, 0.002f, 0.95f);
            Assert.InRange(left.Average() / peak, -0.05f, 0.05f);
            // Reads as an implication: a clip in the music folder must loop and have a length of
            // at least 30, and other names pass.
            Assert.True(!name.StartsWith(Sounds.MusicFolder) || clip is { IsLoop: true, Length: >= 30 });

            if (clip.IsLoop)
            {
                // Zipping the last 200 samples with the last 199 pairs each sample with its
                // successor, 199 pairs in all. The step from the last sample back to the first may
                // be at most 1.5 times the steepest of these.
                var steepest = left[^200..].Zip(left[^199..], (a, b) => MathF.Abs(b - a)).Max();
                Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, steepest * 1.5f);
            }
            else
            {
                // A clip that plays once must start and end near zero: with a peak of 0.5, both
                // ends together may reach 0.005.
                Assert.InRange(MathF.Abs(left[0]) + MathF.Abs(left[^1]), 0, peak / 100);
            }
        });
    }

    /// <summary>Each sound alone, at the volume that the game plays it, through the mixer and its limiter.</summary>
    [Fact]
    public void Every_sound_as_played_peaks_under_a_decibel_below_full_scale_and_every_loop_is_seamless()
    {
        Assert.All(Recording.Registered(GameContent.Assets), sound =>
        {
            var heard = Recording.Of(sound.Clip, sound.Cue);
            // The floor of -60 makes a sound that comes out silent fail as well.
            Assert.InRange(heard.Peak, -60, -1);

            if (heard.IsLoop)
            {
                var (jump, steepestNearby) = heard.Seam;
                Assert.InRange(jump, 0, steepestNearby);
            }
        });
    }

    /// <summary>The clips themselves, as the mixer sums them: a sound that only the limiter holds in fails.</summary>
    [Fact]
    public void Every_sound_meets_the_targets_of_what_a_player_hears()
    {
        var heard = Recording.Registered(GameContent.Assets)
            .AsParallel()
            .Select(sound => Heard.Clip(sound.Clip, sound.Cue))
            .ToList();

        Assert.Empty(SoundTargets.Misses(heard));
    }

    /// <summary>The match's own music stops, as it always has; a sting and the results' music follow it.</summary>
    [Fact]
    public void A_match_ends_on_a_sting_for_its_outcome_and_music_under_the_cards_and_results()
    {
        using var realm = new Realm();
        var pvp = realm.NewPlayer().EnterMatch();
        var heard = pvp.Listen();

        pvp.EndMatch();
        // Other sounds of the match are in the list too, so only stings and music are compared.
        Assert.Equal([MatchEndSounds.Drawn, MatchEndSounds.ResultsMusic], heard.Where(IsOfTheEnd));
        Assert.Equal(MatchEndSounds.ResultsMusic, AudioController.Instance.audioSource_Background.Clip?.Name);

        var horde = realm.NewPlayer().OpenZombieLevel().WaitForFight();
        heard = horde.Listen();
        horde.ZombieMatch.currentTime = 1;
        horde.WaitUntil(() => horde.IsShown("Defeat"));
        Assert.Equal([MatchEndSounds.Lost, MatchEndSounds.ResultsMusic], heard.Where(IsOfTheEnd));

        static bool IsOfTheEnd(string sound) => sound.StartsWith("snd_match") || sound.StartsWith("msc_");
    }

    [Fact]
    public void The_switches_mute_and_are_stored_only_when_asked()
    {
        using var game = new GameDriver();
        var heard = game.Listen();
        // With 2 stored the first sound is not heard, so the toggle that follows switches sound
        // on.
        Save.SetInt("isSoundOn", 2);
        var audio = AudioController.Instance;

        audio.PlaySound("snd_buy");
        audio.ToggleSound();
        audio.PlaySound("snd_click");
        Assert.Equal(["snd_click"], heard);

        audio.TurnOffSound(isSave: false);
        audio.ToggleBackgroundMusic();
        // Reading the settings again brings sound back, because switching it off was not saved,
        // while the music toggle was stored and stays off.
        audio.ReadSetting();
        Assert.Equal((true, false), (audio.isSoundOn, audio.isBackgroundMusicOn));
        Assert.True(audio.audioSource_Background.IsMuted);
    }

    [Fact]
    public void Music_that_is_playing_goes_on_unless_told_to_start_again()
    {
        using var game = new GameDriver();
        var heard = game.Listen();
        var audio = AudioController.Instance;

        audio.PlayBackgroundMusic("msc_menu");
        game.Wait(120);
        audio.PlayBackgroundMusic("msc_menu");
        Assert.Single(heard);

        audio.PlayBackgroundMusic("msc_menu", startAgainIfPlaying: true);
        audio.PlayBackgroundMusic("bg_gameplay_1");
        audio.StopBackgroundMusic();
        audio.PlayBackgroundMusic("bg_gameplay_1");
        // The second request for the menu music adds nothing. The four entries are the first
        // start, the forced restart, the change of track, and the same track started again after a
        // stop.
        Assert.Equal(["msc_menu", "msc_menu", "bg_gameplay_1", "bg_gameplay_1"], heard);
    }
}
