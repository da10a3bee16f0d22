namespace Sumfire.Lab;

/// <summary>A walk through some of the screens, with a picture of each.</summary>
public interface ITour
{
    void Walk(Gallery gallery);
}

/// <summary>The verb <c>gallery DIR [--only TOUR] [--width W --height H]</c>: every panel, pictured in a real game.</summary>
public sealed class Gallery
{
    /// <summary>The size below which running text is not comfortable to read, less what one step of shrinking takes.</summary>
    private const float SmallestText = 15.3f;

    private readonly HashSet<string> mTaken = [];
    private readonly List<string> mFailures = [];
    private readonly string? mFolder;
    private readonly Vector2 mPixelSize;

    private Gallery(LabArgs args, string? folder)
    {
        Seed = args.Seed;
        mFolder = folder;
        mPixelSize = new Vector2(
            args.Number("width", (int)GameApp.CanvasSize.X), args.Number("height", (int)GameApp.CanvasSize.Y));
    }

    public int Seed { get; }

    public static LabReport Run(LabArgs args)
    {
        var gallery = new Gallery(args, Directory.CreateDirectory(args.Subject ?? "artifacts/gallery").FullName);
        var only = args.Word("only");
        Tours(only).ForEach(gallery.Walk);

        var panels = UIMgr.Helper.PanelDic.Keys;
        if (only is null)
        {
            gallery.mFailures.AddRange(panels.Except(gallery.mTaken).Select(name => $"no picture of {name}"));
        }

        return new LabReport(new { panels = panels.Count(gallery.mTaken.Contains) }, gallery.mFailures);
    }

    /// <summary>Walks every tour without taking pictures, and answers the failures.</summary>
    public static IReadOnlyList<string> Rehearse(LabArgs args)
    {
        var gallery = new Gallery(args, folder: null);
        Tours(args.Word("only")).ForEach(gallery.Walk);
        return gallery.mFailures;
    }

    /// <summary>Takes the picture of an open panel. Further pictures of the same one are told apart by a variant.</summary>
    public void Take<T>(ScreenDriver driver, string? variant = null) where T : BasePanel
    {
        var panel = driver.Panel<T>();
        if (mFolder is null)
        {
            return;
        }

        var name = variant is null ? typeof(T).Name : $"{typeof(T).Name}.{variant}";
        driver.SavePng(Path.Combine(mFolder, $"{name}.png"), mPixelSize);
        mTaken.Add(name);

        var tiny = driver.All<Text>(panel).Where(text => text.Content.Length > 0 && SeenSize(text) < SmallestText).ToList();
        Console.WriteLine($"{name,-48}{(tiny.Count > 0 ? $"{tiny.Count} small texts, such as “{tiny[0].Content}”" : "")}");
    }

    private static float SeenSize(Text text) =>
        Vector2.Distance(text.ToCanvas(new Vector2(0, text.FittedFontSize)), text.CanvasPosition);

    private static List<ITour> Tours(string? only) => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour)) && (only is null || type.Name == only))
        .Select(Activator.CreateInstance)
        .OfType<ITour>()
        .ToList();

    private void Walk(ITour tour)
    {
        try
        {
            tour.Walk(this);
        }
        catch (ScreenException error)
        {
            mFailures.Add($"{tour.GetType().Name} with seed {Seed}: {error}");
        }
    }
}
