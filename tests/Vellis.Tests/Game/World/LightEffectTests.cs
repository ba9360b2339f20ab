/*
 * Measures lights and blinking objects by counting how often a value changes from one frame to the
 * next. Changes drives the clock itself, so a test hands it a reader and a duration instead of
 * waiting separately. Most expectations are ranges, because a switch may fall just inside or
 * outside the measured window.
 */
namespace Vellis.Tests;

public sealed class LightEffectTests : WorldTest
{
    /// <summary>How often something changes over so many seconds.</summary>
    static int Changes<T>(Func<T> read, float seconds)
    {
        int changes = 0;
        // Time moves only through Frames inside the loop, so the loop ends once enough frames have
        // run.
        for (float end = Clock.Time + seconds; Clock.Time < end;)
        {
            var before = read();
            Frames();
            // Only neighbouring frames are compared, so a value that changes and returns within
            // one frame counts as unchanged.
            changes += Equals(before, read()) ? 0 : 1;
        }

        return changes;
    }

    [Theory]
    [InlineData("BlinkObject: {rate: 0.5}", 8, 10)]
    [InlineData("FlickerObject: {target: ., rate: [1, 1]}", 9, 10)]
    [InlineData("FlickerObject: {target: ., rate: [1, 1], playOnAwake: false}", 0, 0)]
    [InlineData("FlickerObjectToggle: {target1: Other, target2: ., rate: [1, 1]}", 9, 11)]
    [InlineData("FlickerObjects: {targets: [., Other], rate: [1, 1]}", 5, 5)]
    [InlineData("FlickerObjectAdvanced: {target: ., onTime: [2, 2], flickerRate: [0.1, 0.1], flickerLoops: [2, 2]}", 8, 8)]
    [InlineData("FlickerObjectAdvanced: {target: ., onTime: [1, 1], flickerRate: [0.1, 0.1], flickerLoops: [0, 0]}", 0, 0)]
    [InlineData("Lightning: {lightParent: ., timerRandom: 2, thunderSounds: {AudioSource: Other}}", 3, 3)]
    public void ObjectsSwitchAtTheirRatesEvenWhileSwitchedOff(string effect, int fewest, int most)
    {
        // Most effects name the lamp they sit on as their own target, so they must keep running
        // while their object is inactive.
        Load($"[{{name: Other, components: {{SoundSource: {{}}}}}}, {{name: Lamp, components: {{{effect}}}}}]");
        // BlinkObject at a rate of 0.5, for example, has room for ten switches in 5 s; 8 allows
        // for its start.
        Assert.InRange(Changes(() => Named("Lamp").IsActive, 5), fewest, most);
    }

    [Fact]
    public void PlayingAgainOrEnablingAgainNeverDoublesACycle()
    {
        Load("[{name: Bulb}, {name: Lamp, components: {Light: {}, LightStrobe: {rate: 0.5}, FlickerObject: {target: Bulb, rate: [0.2, 0.2]}}}]");
        Seconds(0.2f);
        // Play comes while the first cycle is running. Had it started a second one, Stop could end
        // one and leave the other blinking the bulb.
        The<FlickerObject>().Play();
        The<FlickerObject>().Stop();
        The<LightStrobe>().Enabled = false;
        The<LightStrobe>().Enabled = true;

        Assert.Equal(0, Changes(() => Named("Bulb").IsActive, 1.2f));
        // One strobe cycle at 0.5 changes four times in 2 s; a leftover from before the
        // re-enabling would add to that.
        Assert.Equal(4, Changes(() => The<Light>().Enabled, 2));
    }

    [Theory]
    [InlineData("LightFlickerTween: {flickerRange: [1, 2]}", 1, 2)]
    [InlineData("FlameLightFade: {lightFadeRange: [0.2, 1]}", 0.2f, 1)]
    [InlineData("FlameLight: {}", 0.5f, 4)]
    [InlineData("Blinking_light: {lights: [.]}", 0, 1)]
    public void IntensityKeepsChangingWithinItsRange(string effect, float min, float max)
    {
        Load($"- {{name: Lamp, components: {{Light: {{}}, {effect}}}}}");
        Seconds(5);
        // The range check is inside the reader, so Changes applies it to each sample, not just to
        // the last value.
        float Checked()
        {
            Assert.InRange(The<Light>().Intensity, min, max);
            return The<Light>().Intensity;
        }

        // A light stuck at one legal intensity would pass the range check, so some movement is
        // demanded too.
        Assert.True(Changes(Checked, 10) > 3);
    }

    [Fact]
    public void NeonPeaksAtOddSecondsAndAFlareSwingsBetweenItsLevels()
    {
        Load("""
            - name: Sign
              components:
                MeshRenderer: {mesh: {quad: [1, 1]}, material: signs/NeonSign}
                NeonSign: {colors: ["#ff0000"]}
            - {name: Glint, components: {LensFlare: {}, LensFlareFader: {FadeSpeed: 0.5, WaitTime: 0.25}}}
            """);

        Seconds(1);
        Assert.Equal(1, The<MeshRenderer>().Material.Emission.R, 0.02f);
        // The flare is read at 1.65 s and 2.4 s. These are 0.75 s apart, the sum of FadeSpeed and
        // WaitTime, and so catch it at opposite levels.
        Seconds(0.65f);
        Assert.Equal(0.5f, The<LensFlare>().Brightness, 0.01f);
        Seconds(0.35f);
        // The sign is read at 1 s and 2 s, its peak and its trough.
        Assert.Equal(0, The<MeshRenderer>().Material.Emission.R, 0.02f);
        Seconds(0.4f);
        Assert.Equal(1, The<LensFlare>().Brightness, 0.01f);
    }
}
