namespace Sumfire.UI;

/// <summary>Shows the frame rate on the top edge of the screen, above every panel's buttons, while the player's setting asks for it.</summary>
public sealed class LowCostFPSDisplay : Node
{
    private const float SampleSeconds = 0.5f;

    private readonly Text _Text;
    private int mFrames;
    private float mTimer;

    public LowCostFPSDisplay() => _Text = Add(Style.Bold("0 FPS", 16, Palette.DimText).At(-150, 559).Hidden());

    protected override void Update(float deltaTime)
    {
        _Text.IsVisible = GameMgr.SettingMgr.IsOpenFPS;
        if (!_Text.IsVisible)
        {
            return;
        }

        mFrames++;
        mTimer += deltaTime;
        if (mTimer >= SampleSeconds)
        {
            _Text.Content = $"{mFrames / mTimer:F0} FPS";
            (mFrames, mTimer) = (0, 0);
        }
    }
}
