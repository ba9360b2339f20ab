/*
 * Turns the chosen difficulty into enemy speed, player damage, ammunition and scenery. The choice
 * sits in a static field that DifficultySetter writes from the menu, and OnStart applies it to the
 * objects of the level.
 */
using OrsoloClone;

/// <summary>
/// DifficultySetter casts a list index to this type, so the order must match its keys.
/// </summary>
public enum DifficultyLevel { Easy, Medium, Hard, Extreme }

/// <summary>Holds the chosen difficulty, and applies it to the house when the level starts.</summary>
public sealed class DifficultyController : Component
{
    const float EasySpeed = 0.7f;
    const float EasyChop = 0.35f;
    const float EasyReactionSeconds = 3;
    const int EasyBullets = 8;
    const float HardSpeed = 2.5f;
    const float AnyHitKills = 999;

    public static DifficultyLevel CurrentDifficulty = DifficultyLevel.Medium;

    public Humanoid.Motor2d VellisMotor = null!;
    public VellisVariables variables = null!;
    public RevolverInteractable gun = null!;
    public fpsHealth playerHealth = null!;
    public List<SceneObject> EasyObjects_Activate = [];
    public List<SceneObject> ExtremeObjects_Remove = [];
    public Color ExtremeAmbientLight;

    public void SetDifficulty(DifficultyLevel level)
    {
        // Switches the helping objects both ways: on for Easy, off for the other levels.
        EasyObjects_Activate.ForEach(help => help.SetActive(level == DifficultyLevel.Easy));
        switch (level)
        {
            case DifficultyLevel.Easy:
                VellisMotor.MoveSpeedMultiplier = EasySpeed;
                variables.ChopProp = EasyChop;
                variables.ReactionTime = EasyReactionSeconds;
                gun.UpdateBullCount(EasyBullets);
                break;
            // Only the speed is set; the other values stay as they are.
            case DifficultyLevel.Medium:
                VellisMotor.MoveSpeedMultiplier = 1;
                break;
            // Hard and Extreme share these values; Extreme goes on to the lighting and removals
            // below.
            default:
                VellisMotor.MoveSpeedMultiplier = HardSpeed;
                playerHealth.DamageMultiplier = AnyHitKills;
                break;
        }

        if (level != DifficultyLevel.Extreme)
            return;

        Atmosphere.Current.AmbientColor = ExtremeAmbientLight;
        ExtremeObjects_Remove.ForEach(comfort => comfort.SetActive(false));
    }

    protected override void OnStart() => SetDifficulty(CurrentDifficulty);
}
