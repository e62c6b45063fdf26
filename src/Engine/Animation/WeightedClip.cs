/*
 * Pairs a clip with the weight StatePlayback uses for mean length and heaviest clip.
 */
namespace Engine.Animation;

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
