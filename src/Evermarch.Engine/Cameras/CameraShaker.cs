namespace Evermarch.Engine.Cameras;

/// <summary>One way of shaking: how far in field units, for how many seconds and how many swings a second.</summary>
public readonly record struct Shake(float Amplitude, float Duration, float Frequency);

/// <summary>Shakes the camera on its object. Disabling it stops the shake.</summary>
public sealed class CameraShaker : Component, ILateUpdate
{
    Camera camera = null!;
    Shake shake;
    float elapsed;

    public void Play(Shake value)
    {
        Enabled = true;
        (shake, elapsed) = (value, 0);
    }

    public void LateUpdate()
    {
        elapsed += Time.DeltaTime;
        var strength = elapsed < shake.Duration ? shake.Amplitude * (1 - elapsed / shake.Duration) : 0;
        var phase = 2 * elapsed * shake.Frequency;
        camera.ShakeOffset = strength * new Vector2(float.SinPi(phase), 0.7f * float.CosPi(phase * 1.37f));
    }

    protected override void OnCreate() => camera = Object.Get<Camera>();

    protected override void OnDisable() => (shake, camera.ShakeOffset) = (default, Vector2.Zero);
}
