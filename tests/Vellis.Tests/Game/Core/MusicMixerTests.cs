/*
 * Checks which tracks sound after chases, deaths, one-off pieces and channel commands. The
 * constructor loads a small scene with known delays, answers requests for the player's health from
 * a field, and waits for the default track. Each test raises audio events or triggers a component,
 * then steps through time with AssertAfter, whose waits add up from one call to the next.
 */
namespace Vellis.Tests;

public sealed class MusicMixerTests : WorldTest
{
    /// <summary>
    /// Read each time the mixer asks, so a test can change it after the constructor has run.
    /// </summary>
    float health = 50;

    public MusicMixerTests()
    {
        // Both ends of each delay are equal, which leaves nothing to chance: silence lasts 5 s,
        // and the default returns 4 s after the one-off piece and 8 s after a stop.
        Load("""
            - name: Music
              template: audio/music
              with: {silence: [5, 5]}
              components:
                OneShotMusic: {playTrack: Piece, fadeTime: 0.2, restartDefaultTrackDelay: [4, 4]}
                StopMusic: {fadeTime: 0.2, restartDefaultTrackDelay: [8, 8]}
                SetPlayDefaultMusic: {track: Piece, fadeTime: 0.2}
                PlayTrackAudioChannel: {trackName: Rain, fadeTime: 0.2, loop: true}
                StopTrackAudioChannel: {channelName: Score and Air}
              children:
                - {name: Score, children: [{name: Piece, template: audio/track, with: {clips: music/title}}]}
                - {name: Air, children: [{name: Rain, template: audio/track, with: {clips: ambience/rain-loop}}]}
            """);
        Message.Player.ReturnHealthMeterValueEvent += answer => answer(health);
        AssertAfter(1, "Default");
    }

    [Theory]
    [InlineData(50, "Default")]
    [InlineData(0, "")]
    public void TheDefaultTrackFollowsAChaseOnlyForALivingPlayer(float healthLeft, string afterwards)
    {
        health = healthLeft;
        Message.Audio.ChasePlayEvent!();
        // A one-off piece triggered during a chase must not displace the chase music.
        The<OneShotMusic>().Trigger();
        AssertAfter(1, "Chase");
        Message.Audio.ChaseStopRestartDefaultEvent!();
        // The silence of 5 s is still running at 4.5. A second later the default is back, unless
        // the health is 0.
        AssertAfter(4.5f, "");
        AssertAfter(1, afterwards);
    }

    [Fact]
    public void ANewChaseOrADeathCancelsTheRestartAfterTheLastChase()
    {
        Message.Audio.ChasePlayEvent!();
        Message.Enemy.DespawnEvent!();
        Message.Audio.ChasePlayEvent!();
        // The first despawn would have brought the default back after 5 s, so the chase still
        // sounding at 7 shows that its restart was dropped.
        AssertAfter(7, "Chase");

        Message.Enemy.DespawnEvent!();
        Message.Player.DeadEvent!();
        AssertAfter(7, "");
        Message.Audio.DeadMusicEvent!();
        AssertAfter(1, "Dead");
    }

    [Fact]
    public void OnlyTheLatestRestartCounts()
    {
        The<StopMusic>().Trigger();
        AssertAfter(5, "");
        The<OneShotMusic>().Trigger();
        // This is 8.5 s after the stop, whose own restart was due at 8. The piece replaced it with
        // one due at about 9, which the next check finds.
        AssertAfter(3.5f, "Piece");
        AssertAfter(1.5f, "Default");
    }

    [Fact]
    public void ChannelsPlaySideBySideAndSettingTheSameDefaultDoesNotRestartIt()
    {
        The<PlayTrackAudioChannel>().Trigger();
        The<SetPlayDefaultMusic>().Trigger();
        AssertAfter(1, "Piece Rain");
        The<SetPlayDefaultMusic>().Trigger();
        // A restart would have put the position back near zero.
        Assert.True(The<SoundSource>("Piece").Time > 0.9f);
        // The one name covers both channels, so Piece and Rain stop together.
        The<StopTrackAudioChannel>().Trigger();
        AssertAfter(0.1f, "");
    }

    /// <summary>
    /// Compares the names of all the sources playing, joined in the order found. An empty string
    /// therefore means silence, and one track too many fails as surely as a missing one.
    /// </summary>
    static void AssertAfter(float seconds, string playing)
    {
        Seconds(seconds);
        var sounding = SceneObject.FindComponents<SoundSource>().Where(source => source.IsPlaying);
        Assert.Equal(playing, string.Join(' ', sounding.Select(source => source.SceneObject.Name)));
    }
}
