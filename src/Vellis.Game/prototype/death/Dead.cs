/*
 * Runs the sequence from a death to a continue. While enabled it listens to three static events,
 * one for each kind of death, and each leads to Die with its own room. Die shows that room and
 * schedules ShowPanel, which picks the game-over or the continue panel by GameData.Continues.
 * Restart takes one continue, puts the scene back and raises RespawnEvent.
 */
using System.Globalization;

namespace Manager;

/// <summary>Shows the room of the player's death, then offers a continue while any are left.</summary>
public sealed class Dead : Component
{
    const float RoomSeconds = 2;

    public static Action? RespawnEvent;

    public DeathRoom MurderedRoom = null!;
    public DeathRoom ElectrocutedRoom = null!;
    public DeathRoom FallRoom = null!;
    public SceneObject GameCamera = null!;
    public SceneObject DeadCanavs = null!;
    public SceneObject GameOverPanel = null!;
    public SceneObject ContinuePanel = null!;
    public UiText ContinuesText = null!;

    /// <summary>From a death to the continue; further deaths are ignored meanwhile.</summary>
    public bool IsDead { get; private set; }

    public void PlayerMurdered() => Die(MurderedRoom);

    public void PlayerElectrocuted() => Die(ElectrocutedRoom);

    public void PlayerFall() => Die(FallRoom);

    public void Restart()
    {
        IsDead = false;
        GameData.Continues--;
        // The room that was shown is not remembered, so all three are reset.
        MurderedRoom.ResetScene();
        ElectrocutedRoom.ResetScene();
        FallRoom.ResetScene();
        DeadCanavs.SetActive(false);
        GameCamera.SetActive(true);
        RespawnEvent?.Invoke();
        Pointer.Visible = false;
    }

    public void Quit() => Simulation.Quit();

    protected override void OnEnable()
    {
        PlayerNew.Health.DeadEvent += PlayerMurdered;
        Puddle.ElectrocutedEvent += PlayerElectrocuted;
        FallDeath.FallDeathEvent += PlayerFall;
    }

    protected override void OnDisable()
    {
        PlayerNew.Health.DeadEvent -= PlayerMurdered;
        Puddle.ElectrocutedEvent -= PlayerElectrocuted;
        FallDeath.FallDeathEvent -= PlayerFall;
    }

    void Die(DeathRoom room)
    {
        if (IsDead)
            return;

        IsDead = true;
        room.StartScene();
        GameCamera.SetActive(false);
        Scheduler.After(RoomSeconds, ShowPanel, this);
    }

    void ShowPanel()
    {
        Pointer.Free();
        // The continue is taken only in Restart, after this test. A count of 0 therefore still
        // offers one: the panel shows 0, Restart makes it -1, and the next death is game over.
        bool over = GameData.Continues < 0;
        GameOverPanel.SetActive(over);
        ContinuePanel.SetActive(!over);
        DeadCanavs.SetActive(true);
        if (!over)
            ContinuesText.Text = GameData.Continues.ToString(CultureInfo.InvariantCulture);
    }
}
