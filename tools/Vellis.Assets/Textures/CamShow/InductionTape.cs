/*
 * Paints a captioned sequence of shots and writes it as successive JPEG frames to one stream. The
 * callback that AddTo registers walks Shots in order; Shot.Paint draws a scene at its local time
 * and adds the caption, then Wear ages the frame. AddTo writes no frame rate, so playback has to
 * assume FramesPerSecond.
 */
namespace Vellis.Assets.Textures;

/// <summary>The tape that the camera show plays to its contestants half way through.</summary>
public sealed class InductionTape : IRecipes
{
    const int FramesPerSecond = 15;
    const int Width = 240;
    const int Height = 180;
    const int Middle = Width / 2;

    /// <summary>
    /// Scenes get seconds since their own cut. In the last, size grows with the square of time,
    /// from 1.3 to about 4.3.
    /// </summary>
    static readonly Shot[] Shots =
    [
        new(1, "", "", (picture, _) => ShowArt.ColourBars(picture)),
        new(2.5f, "CONTESTANT INDUCTION", "TAPE 3", (picture, _) => ShowArt.Logo(picture)),
        new(3.5f, "HELLO AGAIN, SENNET!", "YOU WILL NOT REMEMBER ME.", (picture, t) => Talk(picture, t, 1.3f)),
        new(4, "THE FIRST SENNET SIGNED", "FOR EVERY ONE OF YOU.", Copies),
        new(4, "NOTHING GOES TO WASTE.", "OUR VIEWERS SEE TO THAT.", (picture, t) =>
            ShowArt.Cuts(picture.Box(Middle - 50, 14, 100, 116, "#d8ccb0"), Middle, 22, (int)(t * 1.6f))),
        new(3.5f, "REACH THE LOADING DOCK", "AND YOU MAY KEEP YOURSELF.", Door),
        new(3, "NOBODY EVER HAS.", "", (picture, t) => Talk(picture, t, 1.3f + t * t * 0.35f)),
    ];

    public void AddTo(Catalogue catalogue) => catalogue.Add("video/induction.mjpeg", stream =>
    {
        // Runs on across cuts, so the noise and the tear band do not restart with each shot.
        int frame = 0;
        foreach (var shot in Shots)
        {
            // A part frame counts as a whole one: 2.5 s is 37.5 frames and gives 38.
            for (int i = 0; i < shot.Seconds * FramesPerSecond; i++)
                Wear(shot.Paint(i / (float)FramesPerSecond), frame++, justCut: i < 2).WriteJpeg(stream, 72);
        }
    });

    static Picture Talk(Picture picture, float time, float size) =>
        ShowArt.Host(picture.Shade((u, _) => 2.2f + MathF.Sin(u * 50)), Middle + 4 * MathF.Sin(time * 2), 76, size, MathF.Abs(MathF.Sin(time * 7)));

    static Picture Copies(Picture picture, float time)
    {
        const int Spacing = 66;
        picture.Box(0, 0, Width, Height, "#b8c4b0").Box(0, 122, Width, 6, "#303030");
        // Seven copies keep the row reaching the right edge until the shot ends, when the last
        // stands near x = 239. Each is crossed out once left of the middle; copy 2 starts at 132
        // and gets there after 0.3 s.
        for (int copy = 0; copy < 7; copy++)
        {
            float x = copy * Spacing - time * 40;
            ShowArt.Cuts(picture, x, 22, 0).Label($"{411 + copy}", x, 11, "#401010");
            if (x < Middle)
                picture.Line(x - 20, 28, x + 20, 112, "#c01010", 4).Line(x + 20, 28, x - 20, 112, "#c01010", 4);
        }

        return picture;
    }

    static Picture Door(Picture picture, float time)
    {
        // The opening grows upwards from a fixed bottom at 128 and stops at 86 pixels, after about
        // 2.5 s.
        float open = MathF.Min(time * 34, 86);
        return picture.Box(Middle - 40, 36, 80, 92, "#70787c").Box(Middle - 36, 128 - open, 72, open, "#f8f8e0")
            .Box(Middle - 28, 12, 56, 20, "#0c6020").Label("EXIT", Middle, 22, "#c0ffc0", 2);
    }

    static Picture Wear(Picture picture, int frame, bool justCut)
    {
        // Shifted pixels must read unworn colours, whatever Map has already changed.
        var clean = picture.Copy();
        return picture.Map((x, y, _) =>
        {
            // A five-row band moves down 3 rows a frame over three picture heights, so it is in
            // view for about a third of the time. At frame 200 it covers rows 58 to 62.
            bool torn = justCut || Math.Abs(y - frame * 3 % (Height * 3)) < 3;
            // Hashing with x fixed at 0 moves a whole row together.
            int shift = (int)(Noise.Hash(0, y, frame) * (torn ? 14 : 1.2f));
            return Ink.Mix(clean[Math.Max(x - shift, 0), y], Ink.Grey(Noise.Hash(x, y, frame)), torn ? 0.4f : 0.1f);
        });
    }

    sealed record Shot(float Seconds, string FirstLine, string SecondLine, Func<Picture, float, Picture> Scene)
    {
        public Picture Paint(float time)
        {
            var picture = Scene(new Picture(Width, Height, "#280a10"), time);
            // The caption strip hides everything from row 140 down, so scenes keep their action
            // above it.
            return FirstLine == ""
                ? picture
                : picture.Box(0, 140, Width, 40, "#000000e0").Label(FirstLine, Middle, 152, "#f8f0d0").Label(SecondLine, Middle, 166, "#f8f0d0");
        }
    }
}
