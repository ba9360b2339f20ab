namespace Vellis.Engine;

/// <summary>Fades, locks or clips everything from its object down.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;

    /// <summary>Off, the widgets below are greyed and take no input.</summary>
    public bool Interactable = true;

    /// <summary>Off, the pointer passes through.</summary>
    public bool TakesPointer = true;

    /// <summary>On, nothing is drawn or hit outside this object's rectangle.</summary>
    public bool Clip;

    public Tween TweenAlpha(float to, float seconds) => Tween.Value(this, () => Alpha, alpha => Alpha = alpha, to, seconds);
}
