namespace OrsoloClone;

/// <summary>
/// The lighter's flame: lit while the lighter is in hand, and put out while the player lies hidden, where its glow would
/// show the hiding place to anyone in the room. It is lit again once the player crawls out with it still in hand. The
/// item's equip events call <see cref="Light"/> and <see cref="Snuff"/>.
/// </summary>
public sealed class LighterFlame : Component
{
    [Nearest] public ItemInteractable item = null!;
    [Nearest] public LighterToggleTEMP toggle = null!;
    public SceneObject flame = null!;

    /// <summary>Played whenever the flame is struck.</summary>
    public SoundSource? strike;

    /// <summary>Lights the flame, unless the player holding it is hiding.</summary>
    public void Light()
    {
        if (Transform.GetInParents<PlayerStates>()?.StateCheck() != PlayerStates.States.Hiding)
            Strike();
    }

    public void Snuff() => Set(false);

    // The lighter hears these only while it is in hand or on the wheel; stowed, it is inactive and lights nothing.
    protected override void OnEnable()
    {
        MessagesOrsolo.HideEnterEvent += Hide;
        MessagesOrsolo.HideExitEvent += Emerge;
    }

    protected override void OnDisable()
    {
        MessagesOrsolo.HideEnterEvent -= Hide;
        MessagesOrsolo.HideExitEvent -= Emerge;
    }

    void Hide(Transform hidePt, Transform exitPt, float headHeight)
    {
        if (item.isEquipped)
            Snuff();
    }

    // Heard as the player starts to crawl out, and again when they stand. A lighter already sinking out of the hand, put
    // away just before, is not struck on its way to the pocket.
    void Emerge()
    {
        if (item.isEquipped && !flame.IsActiveSelf && Transform.GetInParents<Inventory>() is not { isPuttingAway: true })
            Strike();
    }

    void Strike()
    {
        strike?.Play();
        Set(true);
    }

    void Set(bool lit)
    {
        flame.SetActive(lit);
        toggle.Toggle(lit);
    }
}
