namespace Evermarch.Game.Shell;

/// <summary>Turns the image on its object into a flip book, which opens at its second page.</summary>
public sealed class AutoSpriteAnimation(IReadOnlyList<Sprite> sprites, float delayTime = 0.1f) : Component
{
    Image currentImage = null!;
    Alarm nextPage = null!;
    int currentIndex;

    public void Animate()
    {
        currentIndex = (currentIndex + 1) % sprites.Count;
        currentImage.Sprite = sprites[currentIndex];
        nextPage.Set(delayTime);
    }

    protected override void OnCreate()
    {
        currentImage = Object.Get<Image>();
        nextPage = new Alarm(Animate);
        Animate();
    }

    protected override void OnDestroy() => nextPage.Cancel();
}
