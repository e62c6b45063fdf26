/*
 * Keeps the function names of the animation events it receives, in order of arrival.
 */
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

public sealed class EventRecorder : Component, IAnimationEventHandler
{
    public List<string> Events { get; } = new();

    public void OnAnimationEvent(AnimationEvent animationEvent) => Events.Add(animationEvent.FunctionName);
}
