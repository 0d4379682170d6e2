/*
 * Passes a fighter's ultimate gauge and its death to the frame that belongs to the current game
 * mode. The setters store the links, and each call goes through a null check, so a fighter without
 * a frame can be treated like any other. Death is shown once, after which all links are dropped.
 */
namespace Evermarch.Game.Battle;

// A hero's links to its frame on the panel of each mode. Nobody else has one, not even a rival's hero.
public partial class EntityBase
{
    PartyFrame? partyFrame;
    PvPPartyFrame? dungeonPartyFrame, pvpPartyFrame;

    public void SetPartyFrame(PartyFrame? frame) => partyFrame = frame;
    public void SetDungeonPartyFrame(PvPPartyFrame? frame) => dungeonPartyFrame = frame;
    public void SetPvPPartyFrame(PvPPartyFrame? frame) => pvpPartyFrame = frame;

    public void SetWhitePartyFrame() => partyFrame?.SetWhite();
    public void SetWhiteDungeonPartyFrame() => dungeonPartyFrame?.SetWhite();
    public void SetWhitePvPPartyFrame() => pvpPartyFrame?.SetWhite();

    public void SetGrayPartyFrame() => partyFrame?.SetGray();
    public void SetGrayDungeonPartyFrame() => dungeonPartyFrame?.SetGray();
    public void SetGrayPvPPartyFrame() => pvpPartyFrame?.SetGray();

    /// <summary>
    /// From here on gauge and colour calls do nothing until a frame is set again, so a finished
    /// fighter cannot repaint a frame.
    /// </summary>
    void unlinkFrames() => (partyFrame, dungeonPartyFrame, pvpPartyFrame) = (null, null, null);

    /// <summary>
    /// Any mode other than PvP and the daily dungeon uses the normal party frame.
    /// </summary>
    void showUltimateGauge()
    {
        if (igm.GameMode == GameMode.PvP)
            pvpPartyFrame?.SetUltimateGauge(UltimateAmount);
        else if (igm.GameMode == GameMode.DailyDungeon)
            dungeonPartyFrame?.SetUltimateGauge(UltimateAmount);
        else
            partyFrame?.SetUltimateGauge(UltimateAmount);
    }

    void showDeathOnPanel()
    {
        switch (igm.GameMode)
        {
            case GameMode.Normal:
                SetGrayPartyFrame();
                break;
            case GameMode.DailyDungeon:
                SetGrayDungeonPartyFrame();
                // In the dungeon only the player's side has lives to turn off; in PvP both sides
                // do, and IsPlayer tells which.
                if (IsPlayer)
                    DungeonBasePanelManager.Instance.TurnLifeOff(isPlayer: true, CharacterBase.Slot);
                break;
            case GameMode.PvP:
                SetGrayPvPPartyFrame();
                PvPBasePanelManager.Instance.TurnLifeOff(IsPlayer, CharacterBase.Slot);
                break;
        }
        // Must come last, as the graying above still needs the links. It runs in every mode, even
        // one without a case.
        unlinkFrames();
    }
}
