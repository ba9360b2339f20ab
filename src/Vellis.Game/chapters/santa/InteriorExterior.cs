/*
 * Switches the blizzard's object and moves between two mixer snapshots over one second when
 * InteriorExteriorTrigger announces a crossing. Nothing is set at the start, so the scene's own
 * state holds until the first call of InsideBuilding.
 */
namespace SantaGame;

/// <summary>Keeps the blizzard, and most of its noise, out of doors.</summary>
public sealed class InteriorExterior : Component
{
    const float TransitionSeconds = 1;

    public SceneObject blizzardParticleSystem = null!;
    public MixerSnapshot outsideSnapshot = null!;
    public MixerSnapshot insideSnapshot = null!;

    public void InsideBuilding(bool inside)
    {
        blizzardParticleSystem.SetActive(!inside);
        (inside ? insideSnapshot : outsideSnapshot).TransitionTo(TransitionSeconds);
    }

    protected override void OnEnable() => InteriorExteriorTrigger.InteriorEvent += InsideBuilding;

    protected override void OnDisable() => InteriorExteriorTrigger.InteriorEvent -= InsideBuilding;
}
