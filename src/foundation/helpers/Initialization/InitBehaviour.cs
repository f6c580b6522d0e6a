using GlossAvenue.Engine.Scenes;

namespace Tallowen.Helpers.Initialization;

/// <summary>A component that receives its one dependency through <see cref="Init"/> once it is ready.</summary>
public abstract class InitBehaviour<T0> : Behaviour, IInit<T0>
{
    public abstract void Init(T0 arg0);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that receives its two dependencies through <see cref="Init"/> once both are ready.</summary>
public abstract class InitBehaviour<T0, T1> : Behaviour, IInit<T0, T1>
{
    public abstract void Init(T0 arg0, T1 arg1);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that receives its three dependencies once all are ready.</summary>
public abstract class InitBehaviour<T0, T1, T2> : Behaviour, IInit<T0, T1, T2>
{
    public abstract void Init(T0 arg0, T1 arg1, T2 arg2);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that receives its four dependencies once all are ready.</summary>
public abstract class InitBehaviour<T0, T1, T2, T3> : Behaviour, IInit<T0, T1, T2, T3>
{
    public abstract void Init(T0 arg0, T1 arg1, T2 arg2, T3 arg3);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that receives its five dependencies once all are ready.</summary>
public abstract class InitBehaviour<T0, T1, T2, T3, T4> : Behaviour, IInit<T0, T1, T2, T3, T4>
{
    public abstract void Init(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4);

    protected override void OnStart() => InitUtility.Init(this);
}
