/// <summary>Opens and closes the upgrade panel.</summary>
public sealed class openUpgradeMenu : GrowingPanel
{
    public void openUpgrade() => Animate(opening: true);

    public void closeUpgrade() => Animate(opening: false);
}
