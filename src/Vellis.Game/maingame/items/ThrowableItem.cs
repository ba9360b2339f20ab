namespace OrsoloClone;

/// <summary>Something to throw hard, so that the enemy goes to see what the noise was.</summary>
public sealed class ThrowableItem : ItemInteractable
{
    const float LostBelow = -10;
    const float CheckInterval = 2;

    static readonly MinMaxPair CarriedVolume = new(0.03f, 0.05f);
    static readonly MinMaxPair ThrownVolume = new(1, 1);

    public float throwForceNow = 30;
    public float alertRange = 20;

    PhysicsAudioImpact? Impact => Get<PhysicsAudioImpact>();

    public override void Equip()
    {
        base.Equip();
        Impact?.audioSourceRandom.Volume = CarriedVolume;
    }

    public override void Use()
    {
        base.Use();
        if (GetInParents<Inventory>() is not { } inventory)
            return;

        Impact?.AlertRange = alertRange;
        Impact?.audioSourceRandom.Volume = ThrownVolume;
        Transform.Position = inventory.ClearOfWalls(Transform.Position);

        // Only this throw is hard: taken up again, it can still be put down gently.
        (var gentle, throwForce) = (throwForce, throwForceNow);
        Throw(inventory.r.camera.Transform.Forward);
        throwForce = gentle;
        MessagesOrsolo.ClearHoldingItemPlayerEvent?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Scheduler.Run(WatchForLoss(), this);
    }

    IEnumerator<Wait> WatchForLoss()
    {
        do
        {
            yield return Wait.Seconds(CheckInterval);
        }
        while (Transform.Position.Y >= LostBelow || GetInParents<Inventory>() != null);
        SceneObject.SetActive(false);
    }
}
