/*
 * Builds footsteps for different floors, along with the jumps, falls and cloth of a moving body.
 * Most floors describe a single contact and pass it as a function to Step, which calls it twice:
 * the first result is normalised as the heel, and the second follows 0.055 to 0.095 seconds later
 * at 0.3 to 0.5 of the level. Random draws inside the function therefore make heel and sole
 * differ. Board is the shared wooden contact, used by the wood, stairs and boots steps and by
 * several body sounds.
 */
using static Vellis.Assets.Sounds.Foley;
using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>Feet on every floor, and the rest of a moving body.</summary>
public sealed class StepSounds : SoundRecipes
{
    protected override void Define()
    {
        // Board is passed without parentheses because Step needs the method itself. A finished
        // signal would give heel and sole the same random pitch.
        Takes("steps/wood", 4, Level.Soft, () => Step(Board).Room());
        Takes("steps/stairs", 4, Level.Soft, () =>
            Step(() => Knock(About(100), 0.22).Add(Board(), 0, 0.7))
                .Add(Creak(About(0.26, 0.3), Line(About(70, 0.4), About(190, 0.4))), 0.05, 0.3).Room());
        Takes("steps/carpet", 4, Level.Faint, () =>
            Step(() => Thud(About(85), 0.13).Add(Hiss(0.13, About(750), 0.6).Decay(0.012), 0, 0.45).LowPass(2200)));
        Takes("steps/tile", 4, Level.Soft, () =>
            Step(() => Body.Stone(About(750)).Strike(0.15).Add(Thud(130, 0.06), 0, 0.45)).Reverb(0.7, 0.25, 0.4));
        Takes("steps/cement", 4, Level.Soft, () =>
            Step(() => Burst(0.07, About(800), 0.6).Add(Thud(105, 0.08), 0, 0.7).Add(Crunch(0.11, 3400), 0.008, 0.3)).Room(0.25));
        Takes("steps/grass", 4, Level.Soft, () =>
            Step(() => Cloth(0.17).Add(Crunch(0.16, 4200), 0, 0.8).Add(Thud(75, 0.1), 0, 0.6)));
        // Snow does without Step: one long crunch of about 0.32 seconds, with a second from 0.04
        // to 0.28 inside it, replaces the separate heel and sole.
        Takes("steps/snow", 4, Level.Soft, () =>
            Crunch(About(0.32), Rand(900, 1400)).Add(Crunch(0.24, 2800), 0.04, 0.5).Add(Creak(0.2, Line(110, 60), 650), 0.06, 0.3)
                .Add(Thud(70, 0.12), 0, 0.35));
        Takes("steps/vent", 4, Level.Soft, () =>
            Step(() => Body.Sheet(About(170, 0.2), 0.6).Strike(0.3).Add(Clank(About(900), 0.08), 0, 0.15)).Echo(0.011, 0.55));
        Takes("steps/metal", 4, Level.Soft, () =>
            Step(() => Body.Sheet(About(210), 0.25).Strike(0.3).Add(Thud(90, 0.1), 0, 0.6)).Room());
        // Water also skips Step. The splash dies away quickly, and the bubbles scattered over the
        // following 0.35 seconds carry the rest of the sound.
        Takes("steps/water", 3, Level.Soft, () =>
            Hiss(0.4, Line(1400, 3200), 0.6).Decay(0.02).Layer(Scatter(14, 0.35, () => Bubble(Rand(500, 2200))), 0.03, 0.6));
        Takes("steps/boots", 4, Level.Normal, () =>
            Step(() => Board().Add(Thud(About(60), 0.24))).Add(Jingle(0.08, 3000, 2), 0.03, 0.1).Room());

        Once("body/jump", Level.Soft, () => Board().Add(Cloth(0.3), 0.02, 0.5).Add(Throat.Man.Breath(0.18, "U@"), 0.03, 0.3));
        Once("body/land", Level.Normal, () => Board().Add(Board(), 0.04).Add(Thud(60, 0.3)).Add(Cloth(0.25), 0.02, 0.35).Room());
        Takes("body/cloth", 2, Level.Faint, () => Cloth(About(0.5)));
        // Each cloth rustle lasts 0.42 seconds but the next begins after 0.36, so the movement
        // never falls silent between pulls.
        Once("body/crawl", Level.Soft, () =>
            Repeat(3, 0.36, _ => Cloth(0.42).Add(Board(), 0, 0.4)
                .Add(Scrape(0.3, Body.Wood(160, 0.05)).Fade(0.1, 0.15), 0.05, 0.5)));
        Takes("body/fall", 2, Level.Loud, () =>
            Bounce(() => Thud(About(62), 0.3).Add(Board(), 0, 0.6).Add(Burst(0.1, 900), 0, 0.4), 0.2, 3).Add(Cloth(0.45), 0, 0.2)
                .Room());
    }

    /// <summary>
    /// The low-pass shapes only the two knocks, because the thud is added after it. The lower knock
    /// varies by the widest margin, 0.18, which does most to tell one board from the next.
    /// </summary>
    static Signal Board() =>
        Knock(About(135, 0.18), 0.13).Add(Knock(About(380), 0.06), 0, 0.8).LowPass(4500).Add(Thud(About(80), 0.1), 0, 0.25);

    // The heel lands, then the sole, with a little scuff between them.
    static Signal Step(Func<Signal> contact) =>
        contact().Normalize().Layer(contact(), Rand(0.055, 0.095), Rand(0.3, 0.5)).Add(Cloth(0.14), 0.02, 0.05);
}
