namespace Vellis.Engine;

/// <summary>Breaks objects into flying fragments of their own meshes, and switches them off.</summary>
public sealed class Shatterer : Component
{
    /// <summary>Metres a second at which fragments leave, at most.</summary>
    public float Force = 3;

    /// <summary>For each object broken.</summary>
    public int Fragments = 30;

    /// <summary>The reach of <see cref="ShatterInRadius"/>.</summary>
    public float Radius = 2;

    /// <summary>Seconds for which fragments stay.</summary>
    public float Lifetime = 8;

    /// <summary>Only objects with this tag are broken by <see cref="ShatterInRadius"/>, besides its own.</summary>
    public string BreakableTag = "Breakable";

    public void Shatter() => Shatter(SceneObject);

    public void Shatter(SceneObject target)
    {
        var renderers = target.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer is { Enabled: true, Mesh: not null });

        // Off first, so that the fragments do not bounce off the thing they were.
        target.SetActive(false);
        foreach (var renderer in renderers)
        {
            for (int part = 0; part < renderer.PartCount; part++)
                Debris.Take().Fill(renderer, part, Math.Max(1, Fragments / (renderers.Count * renderer.PartCount)), Force, Lifetime);
        }
    }

    public void ShatterInRadius()
    {
        var centre = Transform.Position;
        foreach (var target in SceneObject.FindAllByTag(BreakableTag))
        {
            if (Vector3.Distance(target.Transform.Position, centre) <= Radius)
                Shatter(target);
        }

        if (Get<MeshRenderer>() is { IsActiveAndEnabled: true })
            Shatter();
    }
}
