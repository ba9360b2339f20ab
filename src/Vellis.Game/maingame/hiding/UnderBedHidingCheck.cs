/*
 * Turns the hide and exit events into a standing flag, which OnExecute copies out whenever the
 * task runs.
 */
namespace OrsoloClone.Tasks;

/// <summary>Reports whether the player is under a bed. Which bed is written the moment they choose it.</summary>
public sealed class UnderBedHidingCheck : ActionTask
{
    public Param<Transform?> KillerPt = new();
    public Param<Transform?> BedPlayerHidingUnder = new();
    public Param<bool> isUnderBed = new();

    bool isUnderBedCached;

    protected override string? OnInit()
    {
        MessagesOrsolo.HidingPlayerEvent += Hide;
        MessagesOrsolo.HideExitEvent += Leave;
        return null;
    }

    protected override void OnRelease()
    {
        MessagesOrsolo.HidingPlayerEvent -= Hide;
        MessagesOrsolo.HideExitEvent -= Leave;
    }

    protected override void OnExecute()
    {
        isUnderBed.Value = isUnderBedCached;
        End();
    }

    void Hide(Transform killerPt, Transform bed) => (isUnderBedCached, KillerPt.Value, BedPlayerHidingUnder.Value) = (true, killerPt, bed);

    /// <summary>
    /// Only the flag is cleared. KillerPt and BedPlayerHidingUnder go on naming the last bed, so
    /// they tell where the player is only while isUnderBed is true.
    /// </summary>
    void Leave() => isUnderBedCached = false;
}
