using System.Collections.Concurrent;
using Euchre.Engine.Storage;
using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>
/// A packaged shader with its own copy of the float parameters, which start at zero. The shader reads its picture
/// from <c>uniform shader image</c> at coordinates from 0 to 1, y downward, and returns a premultiplied colour.
/// </summary>
public sealed class Material(string resource)
{
    private static readonly ConcurrentDictionary<string, SKRuntimeEffect> Effects = [];

    private readonly Dictionary<string, float> parameters = [];

    public float this[string parameter]
    {
        get => parameters.GetValueOrDefault(parameter);
        set
        {
            if (value != this[parameter])
            {
                parameters[parameter] = value;
                Version++;
            }
        }
    }

    /// <summary>Counts the changes of its parameters, so that a picture drawn through it is drawn again.</summary>
    internal int Version { get; private set; }

    internal SKShader CreateShader(SKImage image, SKRect area, SKSamplingOptions sampling)
    {
        var effect = Effects.GetOrAdd(resource, Compile);
        var toUnit = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, toUnit);
        using var children = new SKRuntimeEffectChildren(effect) { ["image"] = picture };
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            uniforms[name] = this[name];
        }

        return effect.ToShader(
            uniforms, children, SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top));
    }

    private static SKRuntimeEffect Compile(string resource) =>
        SKRuntimeEffect.CreateShader(Resources.LoadText(resource) ?? "", out var errors)
        ?? throw new InvalidDataException($"{resource}: {errors}");
}
