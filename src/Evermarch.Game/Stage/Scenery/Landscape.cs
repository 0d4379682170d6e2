namespace Evermarch.Game.Stage;

/// <summary>One variant of a theme, and its layers for as long as they are wanted.</summary>
sealed class Landscape(EMapType map)
{
    readonly BackdropSource source = new(map);
    Deferred<List<BackdropLayer>>? layers;

    public EMapType Map => map;

    /// <inheritdoc cref="BackdropSource.Weather"/>
    public string Weather => source.Weather;

    /// <summary>The layers keep the sharpness at which they were first asked for, until they are released.</summary>
    public Deferred<List<BackdropLayer>> Bake(float sharpness) => layers ??= defer(sharpness);

    public void Release()
    {
        layers?.Abandon(static baked => baked.ForEach(static layer => layer.Dispose()));
        layers = null;
    }

    Deferred<List<BackdropLayer>> defer(float sharpness) => new(() => BackdropLayer.Bake(source.ReadLayers(), sharpness));
}
