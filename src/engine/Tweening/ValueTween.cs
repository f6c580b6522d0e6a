namespace GlossAvenue.Engine.Tweening;

/// <summary>A tween of one value, read and written through a getter and setter or a subclass's own channel.</summary>
public class ValueTween<T> : Tween
{
    private TweenMath<T> math = null!;
    private Func<T>? getter;
    private Action<T>? setter;
    private T start = default!;
    private T end = default!;
    private T change = default!;
    private T? fromValue;
    private bool hasFrom;
    private bool fromCurrent;
    private bool relative;
    private float speed;

    /// <summary>The value at the start of the first loop, known once the tween has begun.</summary>
    public T StartValue => start;

    public T EndValue => end;

    internal void Setup(TweenMath<T> kind, Func<T>? read, Action<T>? write, T to, float duration)
    {
        math = kind;
        getter = read;
        setter = write;
        end = to;
        SetDuration(duration);
    }

    internal void MakeRelative() => relative = true;

    internal void MakeFrom(T? value, bool useValue)
    {
        fromCurrent = !useValue;
        hasFrom = useValue;
        fromValue = value;
        if (!useValue) return;
        // A from-tween shows its start value straight away, so that nothing flickers through the delay.
        Write(value!);
    }

    internal void MakeSpeedBased(float unitsPerSecond) => speed = unitsPerSecond;

    /// <summary>Reads the animated value.</summary>
    protected virtual T Read() => getter is null ? default! : getter();

    /// <summary>Writes the animated value.</summary>
    protected virtual void Write(T value) => setter?.Invoke(value);

    /// <summary>The value read from the target, put as near to <paramref name="other"/> as the channel allows.</summary>
    /// <remarks>Angles read back wrapped, so a channel of angles takes the short way here.</remarks>
    protected virtual T NearestTo(T read, T other) => read;

    protected override void Begin()
    {
        var current = Read();
        if (fromCurrent)
        {
            // Goes from the given end value to where the target is now.
            start = relative ? math.Add(current, end) : end;
            end = relative ? current : NearestTo(current, start);
        }
        else if (hasFrom)
        {
            start = fromValue!;
            end = relative ? math.Add(fromValue!, end) : end;
        }
        else
        {
            start = relative ? current : NearestTo(current, end);
            if (relative) end = math.Add(current, end);
        }
        change = math.Difference(start, end);
        if (speed > 0f) SetDuration(math.Distance(start, end) / speed);
    }

    protected override void Apply(int loopIndex, float localTime, bool backwards)
    {
        var t = Duration <= 0f ? 1f : localTime / Duration;
        if (backwards) t = 1f - t;
        var value = math.Lerp(start, end, Eased(t));
        if (Mode == LoopMode.Incremental)
            for (var i = 0; i < loopIndex; i++) value = math.Add(value, change);
        Write(value);
    }

    protected override void Clear()
    {
        getter = null;
        setter = null;
        start = end = change = default!;
        fromValue = default;
        hasFrom = fromCurrent = relative = false;
        speed = 0f;
    }
}
