namespace GlossAvenue.Engine.Tweening;

/// <summary>The shapes a tween can follow from its start value to its end value.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Follows the tween's own curve.</summary>
    Custom,
}

/// <summary>How a tween with several loops plays each one after the first.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays forwards, then backwards.</summary>
    Yoyo,

    /// <summary>Goes on from where the last loop ended, by the same change again.</summary>
    Incremental,
}

/// <summary>What a link between a tween and a scene object does.</summary>
public enum LinkMode
{
    /// <summary>The tween is killed when the object is destroyed.</summary>
    KillOnDestroy,

    /// <summary>As above, and the tween also holds still while the object is inactive.</summary>
    PauseWhileInactive,
}
