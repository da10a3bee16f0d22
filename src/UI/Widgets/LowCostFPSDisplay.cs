namespace Sumfire.UI;

/// <summary>Shows the frame rate at the top of the screen while the player's setting asks for it.</summary>
public sealed class LowCostFPSDisplay : Node
{
    private const float SampleSeconds = 0.5f;

    private readonly Text _Text;
    private int mFrames;
    private float mTimer;

    public LowCostFPSDisplay() => _Text = Add(Style.Bold("0 FPS", 24).At(-170, 548).Hidden());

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
