// HOLLOW: placeholder for the hub branch; its owner replaces this file.
using Engine.Core;

/// <summary>The in-match display: what the match flow shows, hides and refreshes.</summary>
public class HUD : Component
{
    /// <summary>The object holding the whole display, hidden behind the result and rewind screens.</summary>
    public SceneObject? HudContainer;

    public virtual void ShowHUD(bool show)
    {
    }

    public virtual void Reset(bool fullReset)
    {
    }

    public virtual void UpdateDisplay()
    {
    }
}
