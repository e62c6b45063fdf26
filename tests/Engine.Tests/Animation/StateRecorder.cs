using Engine.Animation;

namespace Engine.Tests.Animation;

/// <summary>Writes "enter NAME" and "exit NAME" for the states it is attached to.</summary>
public sealed class StateRecorder : StateMachineBehaviour
{
    public List<string> Calls { get; } = new();

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layerIndex) => Calls.Add("enter " + state.Name);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layerIndex) => Calls.Add("exit " + state.Name);
}
