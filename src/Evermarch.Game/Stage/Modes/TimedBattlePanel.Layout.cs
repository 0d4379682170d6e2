namespace Evermarch.Game.Stage;

public abstract partial class TimedBattlePanel<T>
{
    const int MarkerCount = 4;
    const float MarkerSize = 30;

    /// <param name="enemyMarker">The icon of the other side's marker at an index.</param>
    /// <param name="extras">What lies over everything else.</param>
    protected static SceneObject Layout(string name, Func<int, string> enemyMarker, params ReadOnlySpan<SceneObject> extras) =>
        Overlay(name,
                scoreboard(enemyMarker).At(Anchor.Top, 0, 8),
                MenuButton("QuitPvPButton", "flag", "GiveUp").Wide(68).At(Anchor.TopRight, -10, 10),
                Row(gap: 12, Repeat(MarkerCount, _ => PvPPartyFrame.Layout())).At(Anchor.Bottom, 0, -12))
            .Holding(extras)
            .With(new T());

    static Widget scoreboard(Func<int, string> enemyMarker) =>
        Row(gap: 10,
            side(Theme.Blue, "MyUserNameText", lifeMarkers("PvPMyLifePanel", _ => "heart").Aligned(Anchor.Right)),
            clock().Aligned(Anchor.Top),
            side(Theme.Red, "EnemyUserNameText", lifeMarkers("PvPEnemyLifePanel", enemyMarker).Aligned(Anchor.Left)));

    static Widget side(Hue hue, string nameText, Widget markers) =>
        Column(gap: 5, Value(nameText, Theme.Large).Outlined().On(hue.Bar).Padded(20, 0).Tall(38), markers).Wide(290);

    // The digits are not all as wide, so the text keeps to the left lest it should tremble.
    static Widget clock() =>
        Row(gap: 8, Icon("clock", 36), Value("PvPTimeText", 32).Left().Outlined().Growing())
            .On(Theme.Window).Padded(12, 0, 8, 4).Sized(184, 60);

    // A marker that has gone out leaves its shadow behind.
    static Widget lifeMarkers(string name, Func<int, string> icon) =>
        Layers(
                Row(gap: 5, Repeat(MarkerCount, index => Icon(icon(index), MarkerSize).Tinted(Color.Black.WithAlpha(0.55f)))),
                Row(gap: 5, Repeat(MarkerCount, index => Icon(icon(index), MarkerSize).Named("Life"))).Named(name))
            .On(Theme.Pill).Padded(12, 3);
}
