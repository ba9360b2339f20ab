/// <summary>The ship's health, and what touching things does to it.</summary>
public sealed class collisionWithEnemy : Component
{
    const float BaseHealth = 100;
    const int BulletDamage = 10;

    public float playerHealth = BaseHealth;
    public SoundSource impactAudio = null!;

    float startHelth = BaseHealth;
    UiText? spacecraftHealth;

    public void resetHealth()
    {
        if (SceneObject.Find("playersHealth") is { } label)
        {
            spacecraftHealth = label.Require<UiText>();
            spacecraftHealth.Text = ShooterScene.FullHealthText;
        }

        var level = ShooterProgress.Level(ShooterProgress.HealthLevel);
        startHelth = playerHealth = level >= 2 ? BaseHealth * ((level + 1) / 2) : BaseHealth;
    }

    public void calculateSpacecraftHealth()
    {
        resetHealth();
        WriteHealth();
    }

    protected override void OnStart() => resetHealth();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // A second hit in the step that destroys the ship would toggle the game-over panel off again.
        if (playerHealth <= 0)
            return;

        var name = other.SceneObject.Name;
        if (name.Contains("enemyBullet"))
        {
            TakeDamage(BulletDamage * Vars.bulletLevel);
        }
        else if ((name.Contains("enemy") || name.Contains("asteroid")) && other.Get<enemyHit>() is { IsGone: false } enemy)
        {
            enemy.destroyEnemy();
            TakeDamage((int)enemy.myHealth);
        }
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.SceneObject.Name == ShooterScene.StarName)
            other.Require<destroyStar>().Enabled = true;
    }

    void TakeDamage(int damage)
    {
        playerHealth -= damage;
        if (playerHealth <= 0)
        {
            playerHealth = 0;
            ShooterScene.OnCanvas<gameover>().gameoverButton();
            ShooterScene.Player?.Destroy();
        }

        WriteHealth();
        impactAudio.Play();
    }

    // Multiplied first, or rounding could show a whole percentage as one less.
    void WriteHealth() => spacecraftHealth?.Text = $"HEALTH: {(int)(playerHealth * 100 / startHelth)}%";
}
