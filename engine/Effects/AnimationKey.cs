namespace Hexpop.Engine;

/// <summary>A scale and alpha at a time of a named animation; values between keys are interpolated.</summary>
public readonly record struct AnimationKey(float time, float scale = 1f, float alpha = 1f);
