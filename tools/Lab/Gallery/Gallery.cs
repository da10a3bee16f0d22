namespace Sumfire.Lab;

/// <summary>A walk through some of the screens, with a picture of each.</summary>
public interface ITour
{
    void Walk(Gallery gallery);
}

/// <summary>The verb that takes a picture of every panel in a real game.</summary>
public sealed class Gallery
{
    private const string DefaultFolder = "artifacts/gallery";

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
        mPixelSize = args.PixelSize(GameApp.CanvasSize);
    }

    public int Seed { get; }

    public static LabReport Run(LabArgs args)
    {
        var only = args.Word("only");
        var tours = Tours(only);
        var gallery = new Gallery(args, CreateFolder(args.Subject ?? DefaultFolder));
        tours.ForEach(gallery.Walk);

        var panels = UIMgr.Helper.PanelDic.Keys;
        if (only is null)
        {
            var missing = panels.Except(gallery.mTaken);
            gallery.mFailures.AddRange(missing.Select(name => $"no picture of {name} with seed {args.Seed}"));
        }

        return new LabReport(new { panels = panels.Count(gallery.mTaken.Contains) }, gallery.mFailures);
    }

    /// <summary>Every tour, or only the one of that name.</summary>
    public static List<ITour> Tours(string? only)
    {
        var all = typeof(Gallery).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITour))).ToList();
        var chosen = all.Where(type => only is null || type.Name == only).Select(Activator.CreateInstance).OfType<ITour>();
        return chosen.ToList() is [_, ..] tours
            ? tours
            : throw new UsageException($"the tours are {string.Join(", ", all.Select(type => type.Name))}");
    }

    /// <summary>Walks the tours without taking pictures, and answers the failures.</summary>
    public static IReadOnlyList<string> Rehearse(LabArgs args, List<ITour> tours)
    {
        var gallery = new Gallery(args, folder: null);
        tours.ForEach(gallery.Walk);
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

    /// <summary>Opens a panel round the pointer, takes its picture once it is at rest, and closes it.</summary>
    public void Visit<T>(ScreenDriver driver, object? param = null, string? variant = null) where T : BasePanel
    {
        UIMgr.Open<T>(param);
        driver.Settle();
        Take<T>(driver, variant);
        UIMgr.Close<T>();
    }

    private static float SeenSize(Text text) =>
        Vector2.Distance(text.ToCanvas(new Vector2(0, text.FittedFontSize)), text.CanvasPosition);

    private static string CreateFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UsageException($"{path} cannot be a folder");
        }
    }

    private void Walk(ITour tour)
    {
        Watchdog.Replay = $"gallery --seed {Seed} --only {tour.GetType().Name}";
        try
        {
            tour.Walk(this);
        }
        catch (ScreenException error)
        {
            mFailures.Add($"{Watchdog.Replay}: {error}");
        }
    }
}
