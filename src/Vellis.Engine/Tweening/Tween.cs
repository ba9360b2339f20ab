namespace Vellis.Engine;

public enum LoopMode { Restart, Yoyo, Incremental }

/// <summary>A value on its way somewhere. It reads where it starts from when its delay has run out, and ends with its target.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    readonly Func<Action<float>> begin;
    float duration;

    /// <summary>For a tween between two values, the way between them, whose end <see cref="Replay{T}(T)"/> may change.</summary>
    object? way;
    Action<float>? apply;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    Action? started;
    Action? updated;
    Action? completed;
    LoopMode loopMode;
    int loops = 1;
    float delay;
    float elapsed;
    bool isUnscaled;
    bool ended;

    /// <param name="target">What the tween moves; when that can be destroyed, the tween ends with it.</param>
    /// <param name="begin">Notes the starting value and returns what applies a given, eased, part of the way.</param>
    public Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        duration = MathF.Max(0, seconds);
        this.begin = begin;
        List();
    }

    public bool IsAlive => !ended && Target is not IDestroyable { IsDestroyed: true };
    public bool IsPaused { get; set; }

    internal object? Target { get; }
    internal object? Id { get; private set; }

    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, get, set, to, seconds, float.Lerp);

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(object? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        Of(target, get, set, to, seconds, Quaternion.Slerp);

    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Of(target, get, set, to, seconds, static (from, end, t) => from * (1 - t) + end * t);

    /// <summary>A tween that only waits; for a delay that is killed along with other tweens.</summary>
    public static Tween After(object? target, float seconds, Action action) => new Tween(target, seconds, static () => static _ => { }).OnComplete(action);

    /// <summary>Kills every tween that has this target or this identifier.</summary>
    public static void KillAll(object targetOrId, bool complete = false) => Tweens.Kill(targetOrId, complete);

    public static bool IsTweening(object targetOrId) => Tweens.Any(targetOrId);

    public Tween WithEase(Ease value) => Chain(ease = value);
    public Tween WithEase(Curve value) => Chain(curve = value);
    public Tween WithDelay(float seconds) => Chain(delay = seconds);
    public Tween WithId(object id) => Chain(Id = id);
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart) => Chain((loops, loopMode) = (count == 0 ? 1 : count, mode));

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public Tween Unscaled(bool value = true) => Chain(isUnscaled = value);

    public Tween OnStart(Action action) => Chain(started = action);
    public Tween OnUpdate(Action action) => Chain(updated = action);
    public Tween OnComplete(Action? action) => Chain(completed = action);

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to its end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        int listing = Listing;
        if (complete && IsAlive && loops > 0)
            MoveTo(float.MaxValue);

        // A completion that replayed the tween began a run of its own, which goes on as a new tween made there would.
        if (Listing == listing)
            ended = true;
    }

    internal void Step()
    {
        var delta = isUnscaled ? Clock.RealDelta : Clock.Delta;
        if (IsAlive && !IsPaused && (delta > 0 || duration + delay <= 0) && (elapsed += delta) >= delay)
            MoveTo(elapsed - delay);
    }

    /// <summary>
    /// Runs a tween that has ended again, with the settings and the length it had, from wherever its value is then to
    /// <paramref name="to"/>. A tween kept for this is made once, where a new one for each move would be garbage a move.
    /// </summary>
    public Tween Replay<T>(T to)
    {
        if (!ended)
            throw new InvalidOperationException("Only a tween that has ended can be replayed.");
        (way as TweenWay<T> ?? throw new InvalidOperationException($"This tween does not move a {typeof(T).Name}.")).To = to;
        (ended, elapsed, apply) = (false, 0, null);
        List();
        return this;
    }

    /// <summary>Replays the tween as <see cref="Replay{T}(T)"/> does, over another length.</summary>
    public Tween Replay<T>(T to, float seconds)
    {
        Replay(to);
        duration = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>True once it has run its course or been killed, when <see cref="Replay{T}(T)"/> may run it again.</summary>
    public bool HasEnded => ended;

    /// <summary>Counts the times the tween has been put on the running list; only its latest place there counts.</summary>
    internal int Listing { get; private set; }

    void List()
    {
        Listing++;
        Tweens.Add(this);
    }

    /// <summary>A tween along a way that <see cref="Replay{T}(T)"/> can send to another end.</summary>
    internal static Tween Along<T>(object? target, float seconds, TweenWay<T> way) => new(target, seconds, way.Begin) { way = way };

    static Tween Of<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        Along(target, seconds, new Way<T>(get, set, to, blend));

    Tween Chain<T>(T _) => this;

    /// <summary>From the value when the tween begins to its end.</summary>
    sealed class Way<T>(Func<T> get, Action<T> set, T to, Func<T, T, float, T> blend) : TweenWay<T>(to)
    {
        T from = default!;

        protected override void Note() => from = get();

        protected override void Apply(float t) => set(t == 1 ? To : blend(from, To, t));
    }

    void MoveTo(float time)
    {
        try
        {
            if (apply is null)
            {
                apply = begin();
                started?.Invoke();
            }

            var isOver = duration == 0 || loops > 0 && time >= duration * loops - 1e-5f;
            var loop = isOver ? Math.Max(loops - 1, 0) : (int)(time / duration);
            var t = isOver ? 1 : time / duration - loop;
            if (loopMode == LoopMode.Yoyo && loop % 2 == 1)
                t = 1 - t;

            apply((curve?.Evaluate(t * curve.Duration) ?? ease.Apply(t)) + (loopMode == LoopMode.Incremental ? loop : 0));
            updated?.Invoke();
            if (isOver && !ended)
            {
                ended = true;
                completed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, Target);
        }
    }
}

/// <summary>
/// What a tween does between its start and its end, made once with the tween, so that beginning it again, as a replayed
/// tween does, allocates nothing.
/// </summary>
abstract class TweenWay<T>
{
    readonly Action<float> apply;

    protected TweenWay(T to)
    {
        To = to;
        apply = Apply;
    }

    public T To { get; set; }

    public Action<float> Begin()
    {
        Note();
        return apply;
    }

    /// <summary>Notes where the tween starts from.</summary>
    protected abstract void Note();

    /// <summary>Applies a given, eased, part of the way.</summary>
    protected abstract void Apply(float t);
}
