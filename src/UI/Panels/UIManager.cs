namespace Sumfire.UI;

/// <summary>Opens panels by class name, each in front of its display group, and keeps them until all are closed.</summary>
public sealed class UIManager(Node root)
{
    private readonly Dictionary<string, BasePanel> mLoaded = [];

    /// <summary>Raised with a panel's name before any work is done to open it, for a benchmark to start its watch.</summary>
    public static event Action<string>? Opening;

    public static UIManager Instance => GameApp.Instance.UIManager;

    public UManagerHelper Helper { get; } = new(root);

    /// <summary>The panels on screen, from the back to the front.</summary>
    public IEnumerable<BasePanel> ShownPanels =>
        root.Children.SelectMany(group => group.Children).OfType<BasePanel>().Where(panel => panel.IsVisible);

    /// <summary>The backmost shown panel of that kind; asked in the middle of a fight, so it walks the groups without a query.</summary>
    public T? FirstShown<T>() where T : BasePanel
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            var group = root.Children[i].Children;
            for (var j = 0; j < group.Count; j++)
            {
                if (group[j] is T { IsVisible: true } panel)
                {
                    return panel;
                }
            }
        }

        return null;
    }

    public T Open<T>(object? param = null) where T : BasePanel => (T)Open(typeof(T).Name, param);

    public BasePanel Open(string uiName, object? param = null)
    {
        var info = InfoOf(uiName);
        Opening?.Invoke(uiName);
        if (mLoaded.TryGetValue(uiName, out var panel))
        {
            panel.Close();
        }
        else
        {
            panel = mLoaded[uiName] = Create(info.Class);
        }

        Helper.GetGroupRoot(info.Group).Add(panel).IsVisible = true;
        panel.OnOpen(param);
        return panel;
    }

    public void Close<T>() where T : BasePanel => Close(typeof(T).Name);

    public void Close(string uiName)
    {
        if (GetPanel(uiName) is { } panel)
        {
            panel.OnClose();
            panel.IsVisible = false;
        }
    }

    /// <summary>The loaded panel, shown or hidden.</summary>
    public BasePanel? GetPanel(string uiName) => mLoaded.GetValueOrDefault(InfoOf(uiName).Name);

    public T? GetPanel<T>() where T : BasePanel => GetPanel(typeof(T).Name) as T;

    public T? GetShownPanel<T>() where T : BasePanel => GetPanel<T>() is { IsVisible: true } panel ? panel : null;

    public void ColseAllPanel()
    {
        mLoaded.Keys.ToList().ForEach(Close);
        for (var group = EUIGroup.Low; group < EUIGroup.Max; group++)
        {
            Helper.GetGroupRoot(group).DestroyChildren();
        }

        mLoaded.Clear();

        // One look into a large bag would otherwise leave a view for each of its cards in the pool for good.
        Pool.Clear();
    }

    private PanelInfo InfoOf(string uiName) =>
        Helper.GetPanleInfo(uiName) ?? throw new ArgumentException($"{uiName} is not a registered panel.", nameof(uiName));

    private static BasePanel Create(Type panelClass) =>
        Activator.CreateInstance(panelClass) as BasePanel ?? throw new ArgumentException($"{panelClass.Name} is not a panel.");
}
