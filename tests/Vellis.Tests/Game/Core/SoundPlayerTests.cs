/*
 * Loads small scenes written as text and steps simulated time to check how sounds start, fade,
 * loop and stop. Each test reads the state of a SoundSource while a player, a physics body, a
 * message event or a playlist drives it. Ranges given as equal ends pin a random choice, so exact
 * values can be asserted; real ranges are checked with bounds.
 */
namespace Vellis.Tests;

public sealed class SoundPlayerTests : WorldTest
{
    [Fact]
    public void AFadedPlayOutlivesTheFadeOutThatItInterrupts()
    {
        Load("- {name: Player, template: audio/random, with: {clips: music/title, volume: [0.8, 0.8]}}");
        var (player, source) = (The<AudioSourceRandom>(), The<SoundSource>());
        player.PlayRandom();
        player.Stop(1);
        Seconds(0.5f);
        // The 1 s fade-out is half done here. The new play has to start its own 2 s fade from
        // volume 0, and the old fade must not stop the source when its time runs out.
        player.PlayLoopRandom(2);
        Assert.Equal(0, source.Volume);
        Seconds(2.1f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.8f, source.Volume);
    }

    [Fact]
    public void ALoopStartsWithItsPauseAndOneStopEndsItHoweverOftenItWasStarted()
    {
        Load("- {name: Player, template: audio/random, with: {clips: ui/beep, pause: [3, 5]}}");
        var (player, source) = (The<AudioSourceRandom>(), The<SoundSource>());
        player.PlayLoopRandom();
        player.PlayLoopRandom();
        Until(() => source.IsPlaying, 6);
        // The pause comes before the first sound, so it starts after 3 to 5 s; the extra 0.1 s
        // allows for whole frames.
        Assert.InRange(Clock.Time, 3, 5.1f);
        Until(() => !source.IsPlaying);
        Until(() => source.IsPlaying, 6);

        player.Stop();
        // At sixty frames a second 700 frames are about 11.7 s, more than two of the longest
        // pauses, so a second loop left over from the double start would be heard.
        for (int frame = 0; frame < 700; frame++, Frames())
            Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("Ground", true)]
    [InlineData("Wall", false)]
    public void AFallingThingSoundsWhileItMovesAndWhenItHitsTheRightLayer(string floor, bool isHeard)
    {
        Load($$"""
            - {name: Floor, layer: {{floor}}, components: {BoxCollider: {Size: [9, 1, 9]} } }
            - name: Crate
              position: [0, 2, 0]
              components:
                BoxCollider: {}
                RigidBody: {}
                SoundSource: {}
                CollisionAudio: {clip: clocks/chime, collisionLayers: Ground}
              children:
                - name: Rush
                  components:
                    SoundSource: {}
                    VelocityAudio: {audioSourceRandom: {AudioSource: ., clips: music/title} }
            """);
        // At 0.3 s the crate is still falling; by 0.8 s it has landed, and its own source sounds
        // if the floor's layer is Ground.
        Seconds(0.3f);
        Assert.True(The<SoundSource>("Rush").IsPlaying);
        Seconds(0.5f);
        Assert.Equal(isHeard, The<SoundSource>("Crate").IsPlaying);
        Until(() => !The<SoundSource>("Rush").IsPlaying);
    }

    [Fact]
    public void PuttingAnItemAwayCutsItsExamineSound()
    {
        Load("- {name: Feedback, template: audio/feedback}");
        Sounds sounds = The<Sounds>();
        // The event is invoked without a null check, so this fails at once if the loaded template
        // has not subscribed.
        Message.Sounds.ExamineItemOnEvent!();
        Assert.True(sounds.examineItemOn.isPlaying);
        Message.Sounds.ExamineItemOffEvent!();
        Assert.Equal((false, true), (sounds.examineItemOn.isPlaying, sounds.examineItemOff.IsPlaying));
    }

    [Fact]
    public void TheRadioGoesRoundItsListDroppingWhatIsHeardOnceWhileItsPitchDrifts()
    {
        Load("""
            - name: Radio
              template: audio/radio
              components:
                RadioPlaylist: {RadioTracks: [[ui/beep], [ui/type, true], [ui/hover], [ui/type], [ui/wheel]]}
            """);
        SoundSource source = The<SoundSource>();
        List<string> heard = [];
        while (heard.Count < 7)
        {
            Until(() => source.IsPlaying);
            heard.Add(source.Clip!.AssetName[3..]);
            Until(() => !source.IsPlaying);
        }

        // Hearing the track marked true drops both entries of that clip: the later plain ui/type
        // is skipped even in the first round, which leaves beep, hover and wheel to repeat.
        Assert.Equal(["beep", "type", "hover", "wheel", "beep", "hover", "wheel"], heard);

        // With the shifter off the pitch must hold still, while a value other than 1 shows that it
        // had drifted before.
        The<AudioPitchShifter>().Enabled = false;
        float pitch = source.Pitch;
        Seconds(1);
        Assert.True(pitch != 1 && pitch == source.Pitch);
    }
}
