/*
 * Runs the loop from death to retry. A death scene is copied in advance and kept inactive; Dead
 * shuts the other interfaces and activates it, and the event at its end brings DisplayUi, which
 * asks the question or shows the game over. RetryClicked spends a life, puts the player back and
 * prepares the copy for the next death. Whether another try is offered depends on Manager.Lives.
 */
using GraphTasks;

namespace Global;

/// <summary>Plays a death scene when the player dies, then offers another try while lives remain.</summary>
public sealed class Retry : CanvasScreen
{
    const float QuestionDelay = 2;
    const float FadeSeconds = 0.5f;
    const float BloodFadeSeconds = 1;
    const float FullHealth = 100;
    const float NoRestart = -1;

    /// <summary>Stored inactive; each ends by raising <see cref="Message.Scenario.DeathSceneFinishedEvent"/>.</summary>
    public SceneObject[] defaultDeathScenes = [];

    public Transform deathRoom = null!;
    public UiText retryText = null!;
    public SceneObject gameOver = null!;
    public SceneObject yesButton = null!;
    public SceneObject exitButton = null!;
    public SceneEvent retryEvent = new();

    /// <summary>Left empty, the place where the player began.</summary>
    public Transform? respawnPt;

    Transform? player;
    (Vector3 Position, Quaternion Rotation) start;
    SceneObject? deathScene;

    /// <summary>Reads as the copy in the death room; is set to what to copy.</summary>
    [Runtime]
    public SceneObject? DeathScene
    {
        get => deathScene;
        // The old copy is destroyed before the new one is made, so this screen holds one at most.
        // Setting null leaves none.
        set
        {
            deathScene?.Destroy();
            deathScene = value?.Copy(deathRoom);
        }
    }

    public void Dead()
    {
        // These two give the controls back as they close, so they go first.
        Message.Ui.InventoryUiToggleEvent?.Invoke(false);
        Message.Ui.DisplaySubtitleTextEvent?.Invoke("");

        SwapMap(InputNames.Maps.Off);
        Message.Enemy.DespawnEvent?.Invoke();
        Message.Scenario.DialogueTreeStopEvent?.Invoke(false, false);
        Message.Scenario.DialogueCanvasOff?.Invoke();
        Message.Scenario.ReadDocumentOffEvent?.Invoke(false);
        Message.Items.Examine3dOffEvent?.Invoke();
        // The copy must stay inactive until here, because LoadSceneCustom takes an active one as
        // the sign that a death scene is already playing.
        deathScene?.SetActive(true);
    }

    public void DisplayUi()
    {
        retryText.SceneObject.SetActive(false);
        gameOver.SetActive(false);
        Message.Audio.DeadMusicEvent?.Invoke();

        // Decided once and captured below, so that the text, the object shown and the selected
        // button agree after the delay. With 1 life left the yes button is selected, with 0 the
        // exit button.
        bool canRetry = Manager.Lives >= 1;
        if (canRetry)
            retryText.Text = $"{Manager.Lives} lives remaining. Retry?";

        canvas.SetActive(true);
        Scheduler.After(QuestionDelay, () =>
        {
            (canRetry ? retryText.SceneObject : gameOver).SetActive(true);
            SwapMap(InputNames.Maps.Ui, canRetry ? yesButton : exitButton);
        }, this);
    }

    public void RetryClicked()
    {
        // Starting from 3 lives, three retries leave 2, 1 and 0, and the fourth death shows the
        // game over.
        Manager.Lives--;
        if (respawnPt.Exists())
            player?.SetTo(respawnPt);
        else
            player?.SetPose(start.Position, start.Rotation);

        // Comes after the player has been moved, since it is handed the player's transform to go
        // to.
        player?.Get<Humanoid.PlayerCharacter.pReferences>()?.RightAxisRigMove.MoveTo(player);
        Message.Player.SetHealthEvent?.Invoke(FullHealth);
        canvas.SetActive(false);
        // Also discards a custom scene that has just played, so a trap's scene serves for one
        // death and the defaults return.
        DeathScene = defaultDeathScenes.Random();
        Message.Camera.CamAngleChangeEvent?.Invoke(null);
        SwapMap(InputNames.Maps.Default);
        Message.Ui.FadeEvent?.Invoke(false, FadeSeconds);
        Message.Audio.StopMusicTrackEvent?.Invoke(FadeSeconds, NoRestart);
        // Ends any tween under the shared id first, so that it does not write the blood amount
        // against the one second fade to 0.
        Tween.KillAll(BleedUi.BleedBehaviorTweenId);
        Tween.Value(this, () => BleedBehavior.minBloodAmount, amount => BleedBehavior.minBloodAmount = amount, 0, BloodFadeSeconds)
            .WithId(BleedUi.BleedBehaviorTweenId);
        retryEvent.Invoke();
    }

    public void ExitClicked() => Manager.LeaveChapter();

    public void LoadSceneCustom(SceneObject template)
    {
        // A trap that goes on hurting the corpse must not replace the scene that leads to the question.
        if (deathScene is not { IsActive: true })
            DeathScene = template;
    }

    /// <summary>
    /// The latest autosave wins, even over a point that was set beforehand.
    /// </summary>
    public void CacheRespawnPt(Transform point) => respawnPt = point;

    protected override void OnCreate()
    {
        base.OnCreate();
        DeathScene = defaultDeathScenes.Random();
    }

    protected override void OnStart()
    {
        // The pose is noted before any retry can move the player. Without a player, the moves in
        // RetryClicked are skipped.
        player = SceneObject.FindByTag(Tags.Player)?.Transform;
        if (player is not null)
            start = (player.Position, player.Rotation);
    }

    protected override void OnEnable()
    {
        Message.Player.DeadEvent += Dead;
        Message.Scenario.DeathSceneFinishedEvent += DisplayUi;
        Message.Scenario.CustomDeathSceneLoad += LoadSceneCustom;
        Message.Global.AutoSaveEvent += CacheRespawnPt;
    }

    protected override void OnDisable()
    {
        Message.Player.DeadEvent -= Dead;
        Message.Scenario.DeathSceneFinishedEvent -= DisplayUi;
        Message.Scenario.CustomDeathSceneLoad -= LoadSceneCustom;
        Message.Global.AutoSaveEvent -= CacheRespawnPt;
    }
}
