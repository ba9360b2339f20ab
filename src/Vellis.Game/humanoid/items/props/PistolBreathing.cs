/// <summary>Rocks a held gun by a degree, as its owner breathes.</summary>
public sealed class PistolBreathing : Component
{
    protected override void OnStart() => Transform
        .TweenLocalAngles(new Vector3(-1, 0, 0), 1, TurnMode.AddLocal)
        .WithEase(Ease.InOutSine)
        .WithLoops(Tween.Forever, LoopMode.Yoyo);
}
