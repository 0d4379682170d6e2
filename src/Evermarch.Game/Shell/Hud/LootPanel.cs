namespace Evermarch.Game.Shell;

/// <summary>The lines at the side of the field that tell what was found. They show in every mode.</summary>
public static class LootPanel
{
    const int LineCount = 4;

    public static SceneObject Layout() =>
        Column(gap: 0, Repeat(LineCount, _ => Value("LootText", 17).Left().Outlined().Tinted(Theme.GoldText)))
            .Named("ItemLootPanel").Wide(340).At(Anchor.TopLeft, 14, 262);
}
