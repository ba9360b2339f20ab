/*
 * Stores the animator's parameters by name hash, with every typed getter and setter ending in the
 * float pair. Those ask IsDeclared first, which starts the layers if need be and so fills in the
 * graph's defaults. An undeclared name reads as 0, and setting it does nothing but log an error.
 */
namespace Vellis.Engine;

/// <summary>The parameters. All are kept as numbers: a flag or a trigger is 1 when set.</summary>
public sealed partial class Animator
{
    readonly Dictionary<int, float> parameters = [];

    public float GetFloat(string name) => GetFloat(Hash(name));

    public float GetFloat(int hash) => IsDeclared(hash) ? parameters.GetValueOrDefault(hash) : 0;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetFloat(int hash, float value)
    {
        // A NaN let in here would never leave a damped parameter, since each step blends from the
        // old value.
        if (IsDeclared(hash) && float.IsFinite(value))
            parameters[hash] = value;
    }

    /// <summary>
    /// When delta equals dampSeconds, 0.37 of the gap remains: from 0 towards 10 gives 6.3.
    /// </summary>
    public void SetFloat(string name, float value, float dampSeconds, float delta) => SetFloat(Hash(name), value, dampSeconds, delta);

    /// <summary>Moves the parameter towards the value, closing most of the gap in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(int hash, float value, float dampSeconds, float delta) =>
        SetFloat(hash, dampSeconds > 0 ? float.Lerp(value, GetFloat(hash), MathF.Exp(-delta / dampSeconds)) : value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    /// <summary>
    /// The cast cuts towards zero, so 2.7 reads as 2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public int GetInt(int hash) => (int)GetFloat(hash);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetInt(int hash, int value) => SetFloat(hash, value);

    /// <summary>Sets a flag that the first transition to use it clears.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void SetTrigger(int hash) => SetFloat(hash, 1);

    bool IsDeclared(int hash)
    {
        // Without layers there is nothing to check against, so any name is accepted and its value
        // kept.
        if (Layers.Length == 0 || parameters.ContainsKey(hash))
            return true;

        Complain("parameter", NameOf(hash));
        return false;
    }

    void DeclareParameters(AnimatorGraph declaring)
    {
        // TryAdd keeps values set before the graph came. Calling SetFloat here would ask for
        // Layers again while they are still being started, without end.
        foreach ((string name, float value) in declaring.Parameters())
            parameters.TryAdd(Hash(name), value);
    }
}
