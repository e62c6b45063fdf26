using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Writes every contact and trigger call its object receives as "Enter Ball", "Stay Ball", ...</summary>
public sealed class ContactLog : Component, ICollisionHandler, ITriggerHandler
{
    public List<string> Calls { get; } = new();

    public List<Collision> Collisions { get; } = new();

    public void OnCollisionEnter(Collision collision) => Record("Enter", collision);

    public void OnCollisionStay(Collision collision) => Record("Stay", collision);

    public void OnCollisionExit(Collision collision) => Record("Exit", collision);

    public void OnTriggerEnter(Collider other) => Calls.Add("TriggerEnter " + other.Name);

    public void OnTriggerStay(Collider other) => Calls.Add("TriggerStay " + other.Name);

    public void OnTriggerExit(Collider other) => Calls.Add("TriggerExit " + other.Name);

    /// <summary>The calls with runs of the same call folded, e.g. "Enter Ground", "Stay Ground", "Exit Ground".</summary>
    public List<string> Distinct()
    {
        var folded = new List<string>();
        foreach (string call in Calls)
        {
            if (folded.Count == 0 || folded[^1] != call)
            {
                folded.Add(call);
            }
        }

        return folded;
    }

    private void Record(string kind, Collision collision)
    {
        Calls.Add(kind + " " + collision.Collider.Name);
        Collisions.Add(collision);
    }
}
