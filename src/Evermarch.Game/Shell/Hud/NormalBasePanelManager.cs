/*
 * Shows and hides the battle screen together with the tab bar, and keeps the monthly package badge
 * up to date. OnCreate looks up the badge's parts by name, and SetMonthlyPackageLeft writes to
 * them, so it can run only after creation.
 */
namespace Evermarch.Game.Shell;

/// <summary>The battle screen of the normal stages. The tab bar comes and goes with it.</summary>
public sealed partial class NormalBasePanelManager : Overlay<NormalBasePanelManager>
{
    Widget monthlyPackageBackground = null!;
    Label monthlyPackageLabel = null!, monthlyPackageText = null!;

    public override void ShowPopup(bool instant)
    {
        base.ShowPopup(instant);
        BottomTabManager.Instance.ShowPopup(instant);
    }

    public override void HidePopup(bool instant)
    {
        base.HidePopup(instant);
        BottomTabManager.Instance.HidePopup(instant);
    }

    /// <summary>Shows the badge of the first monthly package that still has days left.</summary>
    public void SetMonthlyPackageLeft()
    {
        // The order of the arms is the priority. With 0, 12 and 30 days in the three packages, the
        // second wins and gives its label and 12. Data that is null or has no days left falls
        // through to the empty label and 0.
        var (label, daysLeft) = NetLocalDBManager.Instance.UserData switch
        {
            { MonthlyGemPackage: > 0 and var days } => (ConstantVars.MonthlyGemPackageLabel, days),
            { MonthlyGemPackage1: > 0 and var days } => (ConstantVars.MonthlyGemPackageLabel1, days),
            { MonthlyGemPackage2: > 0 and var days } => (ConstantVars.MonthlyGemPackageLabel2, days),
            _ => ("", 0),
        };
        // Only the alpha changes, so the badge stays in the tree, and its texts are still written
        // when no days are left.
        monthlyPackageBackground.Alpha = daysLeft > 0 ? 1 : 0;
        monthlyPackageLabel.Text = label;
        monthlyPackageText.Text = Localization.Format("MonthlyPackageDayLeft", daysLeft);
    }

    /// <summary>
    /// These names must match the ones given in monthlyBadge.
    /// </summary>
    protected override void OnCreate()
    {
        monthlyPackageBackground = Find<Widget>("MonthlyPackageBackground");
        monthlyPackageLabel = Find<Label>("MonthlyPackageLabel");
        monthlyPackageText = Find<Label>("MonthlyPackageText");
    }
}
