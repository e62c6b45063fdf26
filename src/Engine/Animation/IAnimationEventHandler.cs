namespace Engine.Animation;

/// <summary>
/// Implemented by components that receive the animation events of the animator on their object. Every
/// shown component on the object that implements it gets every event, in component order, and switches
/// on <see cref="AnimationEvent.FunctionName"/>.
/// </summary>
public interface IAnimationEventHandler
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
