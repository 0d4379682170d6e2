/*
 * Tests four components on a running scene: a sprite flip book, a skeleton updater, a grabbed
 * camera texture and a loader that starts the game again. Each test adds its component to a
 * Player's scene or camera, lets time pass with Wait or Frames, and then inspects the component or
 * the screen.
 */
using SkiaSharp;

namespace Evermarch.Game.Tests.Shell;

public sealed class SmallComponentTests
{
    [Fact]
    public void A_flip_book_opens_at_its_second_page_and_goes_round()
    {
        using var player = new Player().ReachTitle();
        Sprite[] pages = [SpriteLibrary.Get("icons/gold"), SpriteLibrary.Get("icons/gem"), SpriteLibrary.Get("icons/star")];
        var image = new Image();
        player.App.Scene.Add(image.With(new AutoSpriteAnimation(pages, delayTime: 1)).Object);

        // Each wait outlasts the one-second delay by a tenth. The last check comes after 3.3
        // seconds, so exactly three pages have turned: 1, 2, 0, 1.
        foreach (var page in (int[])[1, 2, 0, 1])
        {
            Assert.Same(pages[page], image.Sprite);
            player.Wait(1.1);
        }
    }

    [Fact]
    public void The_skeleton_updater_moves_only_the_skeletons_that_were_there_and_active()
    {
        using var player = new Player().ReachTitle();
        var (present, inactive) = (runner(), runner());
        inactive.Object.SetActive(false);
        // The order decides the result: the updater is added after one runner was made and another
        // switched off, but before the late one exists.
        player.App.Scene.Add(new SceneObject("Updater", new CustomSkeletonUpdater()));
        var late = runner();

        player.Wait(0.2);
        Assert.Equal([true, false, false], new[] { present, inactive, late }.Select(one => one.State.Current!.TrackTime > 0));

        SkeletonAnimation runner()
        {
            var model = ModelEffect.CreateModel(SkeletonLibrary.GetOrNull(nameof(ECharacterType.Actor_Ro))!);
            var skeleton = player.App.Scene.Add(model).Get<ModelEffect>().Skeleton;
            skeleton.State.SetAnimation("Run", loop: true);
            return skeleton;
        }
    }

    [Fact]
    public void The_grabbed_texture_is_the_field_as_it_was_drawn()
    {
        using var player = Player.SignedIn();
        var grab = player.App.Camera!.Object.Add(new MobileGrabTexture());
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        player.Frames(1).App.Draw(surface.Canvas);

        using var grabbed = SKBitmap.FromImage(grab.Texture);
        using var shown = surface.PeekPixels();
        // At the first point only the field shows, so both images agree. At the second the
        // interface covers the field on the surface but is absent from the texture.
        Assert.Equal(shown.GetPixelColor(900, 250), grabbed.GetPixel(900, 250));
        Assert.NotEqual(shown.GetPixelColor(100, 650), grabbed.GetPixel(100, 650));
    }

    [Fact]
    public void The_test_scene_loader_starts_the_game_afresh()
    {
        using var player = Player.SignedIn();
        player.App.Scene.Add(new SceneObject("Loader", new TestSceneLoader()));

        player.See("LoginPanel", seconds: 1.2).SignIn().Wait(2);
        // This panel also carries the duplicated-login notice, so its absence shows that the new
        // session does not clash with the old one.
        Assert.False(player.Sees("ServerMaintenanceAlertPanel"));
    }
}
