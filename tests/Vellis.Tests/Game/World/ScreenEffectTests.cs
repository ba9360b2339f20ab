/*
 * Covers full-screen effects and interface animation: video formats, tone curves, tape overlay,
 * blood, static, fades and sprite sheets. Tests drive them through message events or static
 * fields, then read the material that PreparePass returns or the state of the interface objects.
 * PreparePass may return null, which means that the effect leaves the picture alone. The blood
 * level is static, so tests that depend on it set it themselves.
 */
namespace Vellis.Tests;

public sealed class ScreenEffectTests : WorldTest
{
    [Fact]
    public void FormatsCycleAreChosenByExactNameAndAllGoOffForAnUnknownOne()
    {
        Load("""
            - {name: Tube}
            - name: Formats
              components: {ImageEffects: {formatDefault: 1, crt: Tube}}
              children: [{name: sovDark, children: [{name: Deeper}]}, {name: none, active: false}]
            """);
        (string, string) State() =>
            (string.Concat(Named("Formats").Transform.Children.Where(format => format.SceneObject.IsActive).Select(format => format.SceneObject.Name)),
            Config.Ui.VideoFormat);

        // formatDefault counts from zero, so 1 picks the second child, which the scene had
        // switched off.
        Assert.Equal(("none", "NONE"), State());
        // From the last format, next wraps round to the first.
        Message.Config.VideoFormatNext!();
        Assert.Equal(("sovDark", "SOVDARK"), State());
        // The stored setting is upper case but the lookup is case-sensitive, so NONE matches no
        // child. All formats go off and the setting stays as it was.
        Message.Config.VideoFormatSetEvent!("NONE");
        Assert.Equal(("", "SOVDARK"), State());
        Message.Config.VideoFormatSetEvent("none");
        Assert.Equal(("none", "NONE"), State());

        Named("Tube").SetActive(true);
        Message.Config.CrtToggleEvent!();
        Assert.Equal((false, "OFF"), (Named("Tube").IsActive, Config.Ui.Crt));
    }

    [Fact]
    public void EveryEffectSetsJustWhatItsShaderDeclares()
    {
        Load("[{template: effects/video-formats}, {template: effects/tape-overlay}, {template: effects/screen-blood}]");
        // The objects are collected into a list first, then switched on, so that effects which
        // start inactive are covered too.
        Scenes.Roots().SelectMany(root => root.Transform.SelfAndDescendants()).ToList().ForEach(each => each.SceneObject.SetActive(true));
        BleedBehavior.minBloodAmount = 1;
        // Longer than the first second, in which the tape overlay returns no pass.
        Seconds(1.2f);

        // Guards the loop below, which would pass without checking anything if no effects had
        // registered.
        Assert.True(ImageEffect.All.Count >= 9);
        // A property the shader does not declare would have no effect, so each name must occur in
        // the source followed by a semicolon, as in a declaration.
        foreach (var material in ImageEffect.All.Select(effect => effect.PreparePass()!))
            Assert.All(material.PropertyNames, name => Assert.Contains($" {name};", material.Shader!.Source));
    }

    [Fact]
    public void GammaScalesItsCurveAndRebuildsOnlyWhenItChanges()
    {
        Load("""
            - name: Grade
              components:
                Gamma: {gamma: 0.5, simpleColorCorrectionCurvesShader: screen/tone-curve, colorCorrectionCurvesShader: screen/tone-curve-depth}
            """);
        Frames();
        var table = The<Gamma>().PreparePass()!.GetTexture("_RgbTex")!;
        // The version tells whether the texture was written again, even where the pixels would
        // come out the same.
        int version = table.Version;
        Frames(3);
        The<Gamma>().PreparePass();
        Assert.Equal(version, table.Version);
        // Full input times a gamma of 0.5 gives 0.5.
        Assert.Equal(0.5f, table.GetPixel(255, 2).G, 0.01f);

        The<Gamma>().gamma = 2;
        Frames();
        // 64 / 255 is about 0.25, doubled to 0.5. The same texture object is read, so the rebuild
        // has to happen in place.
        Assert.Equal(0.5f, table.GetPixel(64, 0).R, 0.01f);
    }

    [Fact]
    public void TheTapeOverlayPassesThePictureThroughForASecondEachTimeItIsEnabled()
    {
        Load("- {template: effects/tape-overlay}");
        var overlay = The<VHSPostProcessEffectModified>();
        // The second round shows that the waiting second starts over when the overlay is enabled
        // again.
        for (int round = 0; round < 2; round++)
        {
            overlay.Enabled = true;
            Seconds(0.9f);
            // At 0.9 s there is still no pass; at 1.1 s the tape picture is bound.
            Assert.Null(overlay.PreparePass());
            Seconds(0.2f);
            Assert.Same(The<VideoPlayer>().Picture, overlay.PreparePass()!.GetTexture("_VHSTex"));
            Assert.True(The<VideoPlayer>().IsPlaying);
            overlay.Enabled = false;
            Assert.False(The<VideoPlayer>().IsPlaying);
        }
    }

    [Fact]
    public void ScreenBloodRoughlyHalvesEachSecondDownToItsFloor()
    {
        Load("- {template: effects/screen-blood}");
        (BleedBehavior.BloodAmount, BleedBehavior.minBloodAmount) = (1, 0.25f);
        Seconds(1);
        // One second takes 1 down to 0.464, slightly less than half.
        Assert.Equal(0.464f, BleedBehavior.BloodAmount, 0.01f);
        Seconds(5);
        // Six seconds at that pace would still leave about 0.01, so the amount has to end at
        // exactly 0.
        Assert.Equal(0, BleedBehavior.BloodAmount);
        // The floor applies to what is drawn, not to the stored amount.
        Assert.Equal(0.25f, The<BleedBehavior>().PreparePass()!.GetFloat("_BlendAmount"), 0.001f);
    }

    [Theory]
    [InlineData(5.9f, true)]
    [InlineData(6, false)]
    public void StaticShowsWithinSixMetresOfTheKiller(float distance, bool shown)
    {
        Load($"[{{name: Killer, position: [0, 0, {distance}]}}, {{name: Hiss}}, {{name: Snow}}, "
            + "{name: Me, components: {StaticWhenCloseToKiller: {Killer: Killer, Player: ., GlitchAudio: Hiss, VHSStatic: Snow}}}]");
        Frames();
        // The limit is exclusive: at exactly 6 both the sound and the picture are off.
        Assert.Equal((shown, shown), (Named("Hiss").IsActive, Named("Snow").IsActive));
    }

    [Fact]
    public void AnInterruptedFadeOrSlideDoesNotSwitchItsCanvasOff()
    {
        Load("[{template: effects/fade}, {template: effects/letterbox}]");
        var black = Named("Fade").GetInChildren<UiImage>(includeInactive: true)!;
        Frames();
        Message.Ui.FadeEvent!(false, 0.5f);
        // Fading in starts from full black at once, before a frame has passed.
        Assert.Equal(1, black.Color.A);
        // Interrupts the half-second fade. The 1.2 s wait outlasts both, so an ending left over
        // from the first would switch the canvas off and fail the check.
        Message.Ui.FadeEvent(true, 1);
        Message.Ui.WidescreenToggleEvent!(true);
        Seconds(1.2f);
        Assert.Equal((1, true), (black.Color.A, black.IsActiveAndEnabled));
        // Each bar covers 12 percent of a 720-high screen, measured from the bottom: up to 86.4
        // below and from 633.6 above.
        Assert.Equal(720 * 0.12f, The<UiRect>("Bottom bar").ScreenRect.Max.Y, 0.01f);
        Assert.Equal(720 * 0.88f, The<UiRect>("Top bar").ScreenRect.Min.Y, 0.01f);
        Assert.True(Named("Top bar").IsActive);

        Message.Ui.FadeEvent(false, 0);
        Message.Ui.WidescreenToggleEvent(false);
        Seconds(1.2f);
        // When nothing interrupts them, a finished fade and retracted bars do switch themselves
        // off.
        Assert.False(black.IsActiveAndEnabled || Named("Top bar").IsActive);
    }

    [Fact]
    public void ASheetPlaysFromItsSecondCellWithRowsGoingUp()
    {
        Load("- {name: Sheet, components: {UiImage: {texture: effects/puff}, GifAnimationUi: {}, BounceUiElement: {bounceRange: [0, 8], duration: 1}}}");
        Frames(3);
        // The sheet is two by two. Play begins at the second cell, goes on to the row with the
        // higher offset and reaches the first cell last.
        foreach (var corner in (Vector2[])[new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f), new(0, 0)])
        {
            Assert.Equal(corner, The<UiImage>().Sprite!.Region.Min);
            Seconds(0.1f);
        }

        Assert.InRange(Named("Sheet").Transform.LocalPosition.Y, 4, 8);
    }
}
