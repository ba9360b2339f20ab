namespace Vellis.Desktop;

/// <summary>Runs image effects over one picture, passing it back and forth between two spare targets.</summary>
sealed class EffectChain(ScreenShaders shaders, GpuTarget picture) : IDisposable
{
    readonly GpuTarget?[] spares = new GpuTarget?[2];
    readonly GpuCache<ImageEffect, History> histories = new(_ => new History(new GpuTarget(picture.Width, picture.Height)));
    int frame;

    /// <summary>Runs the effects that belong to a render texture, or to the screen for null, and returns the result.</summary>
    public GpuTarget Run(RenderTexture? owner)
    {
        frame++;
        histories.EndFrame();
        var source = picture;
        for (int i = 0; i < ImageEffect.All.Count; i++)
        {
            var effect = ImageEffect.All[i];
            if (effect.Camera?.Target != owner || effect.Camera is { IsActiveAndEnabled: false })
                continue;
            if (effect.PreparePass() is { Shader: { } shader } material && shaders.ProgramOf(shader) is { } program)
                source = Pass(material, source, program["_PreviousTex"] < 0 ? null : histories[effect]);
        }

        return source;
    }

    public void Dispose()
    {
        histories.Dispose();
        foreach (var spare in spares)
            spare?.Dispose();
    }

    GpuTarget Pass(Material material, GpuTarget source, History? history)
    {
        var result = spares[source == spares[0] ? 1 : 0] ??= new GpuTarget(picture.Width, picture.Height);
        result.Bind();
        shaders.Draw(material, new PassInputs(source, picture.Depth, history?.Frame == frame - 1 ? history.Picture.Color : source.Color));
        if (history is not null)
        {
            result.CopyTo(history.Picture);
            history.Frame = frame;
        }

        return result;
    }

    /// <summary>What an effect last made, for those that read it back.</summary>
    sealed class History(GpuTarget picture) : IDisposable
    {
        public readonly GpuTarget Picture = picture;
        public int Frame = -1;

        public void Dispose() => Picture.Dispose();
    }
}
