namespace Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: stops while the time scale is 0.</summary>
    Normal,

    /// <summary>Real time, so that menus and popups animate while the game is paused.</summary>
    UnscaledTime,
}
