/*
 * Pops the privacy dialog in when the component is enabled, and on closing passes the scene's
 * removal to PopOut, so that the dialog can animate out first.
 */
namespace Korvessa.Core.Legal;

public sealed class PrivacyPolicyView : Singleton<PrivacyPolicyView>
{
    public Dialog MainPanel = null!;

    public void OnShowPrivacyPolicyPanel() => MainPanel.PopIn();

    public void OnHidePrivacyPolicyPanel() => MainPanel.PopOut(MiniSceneLoader.HidePrivacyScene);

    protected override void OnEnable() => OnShowPrivacyPolicyPanel();
}
