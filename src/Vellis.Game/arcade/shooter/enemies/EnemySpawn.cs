/// <summary>Puts enemies and asteroids into the arena, away from the ship, and makes them stronger as time passes.</summary>
public sealed class EnemySpawn : Component
{
    const float LevelSeconds = 10;
    const float SpawnSeconds = 1.5f;
    const int ReachX = 15;
    const int ReachY = 10;
    const float Clearance = 2;
    const float AsteroidAlpha = 0.78f;
    static readonly string[] Kinds = ["enemy", "enemy1", "enemy2", "enemy3", "asteroid"];

    bool spawn;
    float timer;
    float enemyLevelTimer;

    protected override void OnEnable() => Vars.level = 1;

    protected override void OnUpdate()
    {
        if (ShooterMotion.IsDue(ref enemyLevelTimer, LevelSeconds))
            Vars.level++;

        if (spawn)
            Spawn();
        spawn = !spawn && ShooterMotion.IsDue(ref timer, SpawnSeconds);
    }

    void Spawn()
    {
        var positionX = DrawAwayFrom(Transform.Position.X, ReachX);
        var positionY = DrawAwayFrom(Transform.Position.Y, ReachY);
        var enemyType = Chance.Range(0, Kinds.Length);
        var made = ShooterScene.Make(Kinds[enemyType], new Vector3(positionX, positionY, 0));
        if (Kinds[enemyType] != "asteroid")
            return;

        var (red, green, blue) = (Chance.Range(0, 2), Chance.Range(0, 2), Chance.Range(0, 2));
        made.Require<SpriteRenderer>().Color = new Color(red, red + green + blue == 0 ? 1 : green, blue, AsteroidAlpha);
    }

    static int DrawAwayFrom(float ship, int reach)
    {
        while (true)
        {
            var drawn = Chance.Range(-reach, reach);
            if (Math.Abs(Math.Abs(drawn) - Math.Abs(ship)) >= Clearance)
                return drawn;
        }
    }
}
