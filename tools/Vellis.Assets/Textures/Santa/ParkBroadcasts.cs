/*
 * Paints two short films and writes them as bare JPEG frames, one after another, into the stream
 * the catalogue supplies. Add turns captions into a frame count, and Paint draws one frame from
 * its number, caption and mood.
 */
namespace Vellis.Assets.Textures;

/// <summary>What the gift shop's television shows: the park's advertisement, and later a message for the player.</summary>
public sealed class ParkBroadcasts : IRecipes
{
    /// <summary>
    /// Also the period of the friendly sway, so the figure is back at x = 80 when a caption
    /// changes. Three captions make 90 frames.
    /// </summary>
    const int FramesPerCaption = 30;

    public void AddTo(Catalogue catalogue)
    {
        Add("video/park-advert.mjpeg", wicked: false, "TINSEL PINES", "MEET SANTA", "HE CAN'T WAIT");
        Add("video/park-threat.mjpeg", wicked: true, "I SEE YOU", "NAUGHTY", "PUT IT BACK");

        void Add(string name, bool wicked, params string[] captions) => catalogue.Add(name, stream =>
        {
            // Integer division picks the caption: frame 59 still shows number 1, frame 60 number
            // 2.
            for (int frame = 0; frame < captions.Length * FramesPerCaption; frame++)
                Paint(frame, captions[frame / FramesPerCaption], wicked).WriteJpeg(stream, 70);
        });
    }

    static Picture Paint(int frame, string caption, bool wicked)
    {
        // The wicked figure jumps by a hash of the frame instead of swaying.
        float x = 80 + (wicked ? 6 * Noise.Hash(frame, 0) : 8 * MathF.Sin(frame * MathF.Tau / FramesPerCaption));
        Ink eyes = wicked ? "#60ffc0" : "#202030";
        // The frame number is the seed, so the specks differ from frame to frame. The closing Map
        // adds noise per pixel and per row, after the caption so that it flickers too.
        return new Picture(160, 120, wicked ? "#400808" : "#204888", frame).Specks("#ffffff", 40)
            .Ellipse(x, 68, 27, 26, "#e8e8e0").Ellipse(x, 50, 20, 16, wicked ? "#786860" : "#e8a888")
            .Polygon("#c02020", (x - 22, 36), (x + 12, 4), (x + 22, 36)).Disc(x + 14, 7, 5, Ink.White).Box(x - 24, 33, 48, 8, Ink.White)
            .Disc(x - 8, 48, 3, eyes).Disc(x + 8, 48, 3, eyes).Disc(x, 56, 4, "#c05048").Ellipse(x, 71, 7, wicked ? 11 : 3, "#300808")
            .Label(caption, 80, 106, "#ffe070", 2)
            .Map((column, row, ink) => ink * (0.75f + 0.2f * Noise.Hash(column, row, frame) + 0.15f * Noise.Hash(0, row, frame)));
    }
}
