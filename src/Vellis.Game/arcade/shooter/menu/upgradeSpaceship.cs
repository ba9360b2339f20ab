/// <summary>The shop where stars buy levels of the four upgrades.</summary>
public sealed class upgradeSpaceship : Component
{
    public UiText numberOfStars = null!;
    public UiText healthLevel = null!;
    public UiText spacecraftSpeedLevel = null!;
    public UiText damageLevel = null!;
    public UiText fireSpeedLevel = null!;
    public UiText healthPrice = null!;
    public UiText spacecraftSpeedPrice = null!;
    public UiText damagePrice = null!;
    public UiText fireSpeedPrice = null!;

    // A level that can't be bought shows it before it is asked for: its price turns red and its button dims.
    public UiButton? healthBuy;
    public UiButton? spacecraftSpeedBuy;
    public UiButton? damageBuy;
    public UiButton? fireSpeedBuy;
    public Color priceColor = new(1, 0.894f, 0.345f, 1);
    public Color tooDearColor = new(1, 0.408f, 0.408f, 1);

    public int health => Price(ShooterProgress.HealthLevel, 1.5f, 10);
    public int spacecraftSpeed => Price(ShooterProgress.SpeedLevel, 1.5f, 5);
    public int damage => Price(ShooterProgress.DamageLevel, 1.3f, 10);
    public int fireSpeed => Price(ShooterProgress.FireSpeedLevel, 1.7f, 10);

    public void refresh()
    {
        numberOfStars.Text = $"{ShooterProgress.StarsAvailable}";
        Show(ShooterProgress.HealthLevel, healthLevel, health, healthPrice, healthBuy);
        Show(ShooterProgress.SpeedLevel, spacecraftSpeedLevel, spacecraftSpeed, spacecraftSpeedPrice, spacecraftSpeedBuy);
        Show(ShooterProgress.DamageLevel, damageLevel, damage, damagePrice, damageBuy);
        Show(ShooterProgress.FireSpeedLevel, fireSpeedLevel, fireSpeed, fireSpeedPrice, fireSpeedBuy);
    }

    public void upgradeHealth() => Buy(ShooterProgress.HealthLevel, health);

    public void upgradeSpacecraftSpeed() => Buy(ShooterProgress.SpeedLevel, spacecraftSpeed);

    public void upgradeDamage() => Buy(ShooterProgress.DamageLevel, damage);

    public void upgradeFireSpeed() => Buy(ShooterProgress.FireSpeedLevel, fireSpeed);

    static int Price(string key, float headStart, int factor)
    {
        var level = ShooterProgress.Level(key);
        return (int)((level + headStart) * 0.5f * (factor * level + factor));
    }

    void Show(string key, UiText levelText, int price, UiText priceText, UiButton? buy)
    {
        priceText.Text = $"{price}";
        levelText.Text = $"{ShooterProgress.Level(key)}/50";
        priceText.Color = ShooterProgress.StarsAvailable < price ? tooDearColor : priceColor;
        buy?.Interactable = CanBuy(key, price);
    }

    static bool CanBuy(string key, int price) => ShooterProgress.Level(key) < ShooterProgress.TopLevel && ShooterProgress.StarsAvailable >= price;

    void Buy(string key, int price)
    {
        if (!CanBuy(key, price))
            return;

        ShooterProgress.Add(key, 1);
        ShooterProgress.Add(ShooterProgress.SpentStars, price);
        refresh();
    }
}
