/// <summary>An enemy's or asteroid's health, and the score and stars that its death gives.</summary>
public sealed class enemyHit : Component
{
    const int BaseDamage = 30;
    const int DamagePerLevel = 10;
    const int MostStars = 4;

    public float myHealth = 50;

    int startHealth;

    /// <summary>Killed or rammed. The object lasts until the frame ends, and must not count twice meanwhile.</summary>
    [Runtime]
    public bool IsGone { get; private set; }

    public void destroyEnemy()
    {
        IsGone = true;
        Transform.Parent?.SceneObject.Destroy();
        SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        myHealth *= Vars.level;
        startHealth = (int)myHealth;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsGone || !other.SceneObject.Name.Contains("bullet"))
            return;

        myHealth -= DamagePerLevel * ShooterProgress.Level(ShooterProgress.DamageLevel) + BaseDamage;
        if (myHealth > 0)
        {
            ShooterScene.PlaySound("hitSound");
            other.SceneObject.Destroy();
            return;
        }

        ShooterScene.PlaySound("bulletSound");
        Vars.score += startHealth;
        for (var stars = Chance.Range(1, MostStars + 1); stars > 0; stars--)
            ShooterScene.Make("star", Transform.Position);
        ShooterScene.WriteScore(Vars.score);
        ReleaseScoreText();
        destroyEnemy();
    }

    void ReleaseScoreText()
    {
        if (Transform.Find("score") is not { } label)
            return;

        label.SetParent(null);
        label.Rotation = Quaternion.Identity;
        var text = label.Require<scoreText>();
        text.score = startHealth;
        text.Enabled = true;
    }
}
