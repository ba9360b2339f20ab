/*
 * Relays what is noticed as events and writes alert data into the graph's blackboard. Callers use
 * the Invoke methods, since an event can be raised only by its own class. OnCreate looks the
 * shared variables up once by name, so those names must match the blackboard's; until then the
 * properties are null, and NoteAlert skips the writes.
 */
using NavDist;

namespace AgentNew;

/// <summary>Stands between the senses and the graph: raises the events that it hears, and holds its shared variables.</summary>
public sealed class GraphMediator : Component
{
    [Nearest] public aReferences r = null!;

    public event Action? SawPlayerEvent;
    public event Action? GlimpsedPlayerEvent;
    public event Action? TouchedPlayerEvent;
    public event Action? AgentAlertedEvent;
    public event Action? HeardNoiseEvent;
    public event Action? HighAlertNoiseEvent;

    public Variable? bbAlertPos { get; private set; }
    public Variable? bbTarget { get; private set; }
    public Variable? bbSearchPtCurrent { get; private set; }
    public Variable? bbSearchWaitTime { get; private set; }

    public void SawPlayerInvoke() => SawPlayerEvent?.Invoke();

    public void GlimpsedPlayerInvoke() => GlimpsedPlayerEvent?.Invoke();

    public void TouchedPlayerInvoke() => TouchedPlayerEvent?.Invoke();

    public void AgentAlertedInvoke() => AgentAlertedEvent?.Invoke();

    public void HeardNoiseInvoke() => HeardNoiseEvent?.Invoke();

    public void HighAlertNoiseInvoke() => HighAlertNoiseEvent?.Invoke();

    /// <summary>Notes where something was noticed; the search starts at the first of these points, if there is one.</summary>
    public void NoteAlert(Vector3 position, List<NavPt>? nearestFirst)
    {
        bbAlertPos?.Assign(position);
        // A null or empty list matches nothing, so the earlier search point stays.
        if (nearestFirst is [var nearest, ..])
            bbSearchPtCurrent?.Assign(nearest);
    }

    /// <summary>
    /// Works on the hub's SearchPts, which are empty until the hub's OnCreate has collected them.
    /// </summary>
    public void ClearJustSearched() => Array.ForEach(r.SearchPts, point => point.JustSearched = false);

    public void ClearRecentlySearchedRooms() => Array.ForEach(r.SearchPts, point => point.RecentlySearched = false);

    protected override void OnCreate()
    {
        bbAlertPos = r.blackboard.Find("AlertedPos");
        bbTarget = r.blackboard.Find("Target");
        bbSearchPtCurrent = r.blackboard.Find("SearchPt Current");
        bbSearchWaitTime = r.blackboard.Find("SearchWaitTime");
    }
}
