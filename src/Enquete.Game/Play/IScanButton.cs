namespace Enquete.Game.Play;

/// <summary>The scan button of camera play: held down to scan.</summary>
internal interface IScanButton
{
    void BtnScanDown();
    void BtnScanUp();
}
