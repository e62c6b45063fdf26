namespace Engine.Resources;

/// <summary>A data asset that checks its own values after loading.</summary>
public interface IValidatedAsset
{
    /// <summary>Returns the problems found as (field, problem) pairs; empty when the asset is sound.</summary>
    IEnumerable<(string Field, string Problem)> Validate();
}
