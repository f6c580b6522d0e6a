namespace Tallowen.Helpers.Initialization;

/// <summary>A component that is handed its one dependency once it exists and is initialised.</summary>
public interface IInit<in T0>
{
    void Init(T0 arg0);
}

/// <summary>A component that is handed its two dependencies once both exist and are initialised.</summary>
public interface IInit<in T0, in T1>
{
    void Init(T0 arg0, T1 arg1);
}

/// <summary>A component that is handed its three dependencies at once.</summary>
public interface IInit<in T0, in T1, in T2>
{
    void Init(T0 arg0, T1 arg1, T2 arg2);
}

/// <summary>A component that is handed its four dependencies at once.</summary>
public interface IInit<in T0, in T1, in T2, in T3>
{
    void Init(T0 arg0, T1 arg1, T2 arg2, T3 arg3);
}

/// <summary>A component that is handed its five dependencies at once.</summary>
public interface IInit<in T0, in T1, in T2, in T3, in T4>
{
    void Init(T0 arg0, T1 arg1, T2 arg2, T3 arg3, T4 arg4);
}
