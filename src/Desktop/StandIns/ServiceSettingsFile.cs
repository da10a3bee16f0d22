using Newtonsoft.Json;

namespace Sumfire.Desktop;

/// <summary>Reads the deployment's ids and keys from the file beside the executable.</summary>
public static class ServiceSettingsFile
{
    private const string FileName = "services.json";

    /// <summary>Empty settings when the file is missing or unreadable: the offline services need none.</summary>
    public static ServiceSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "";
            var skipNulls = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            return JsonConvert.DeserializeObject<ServiceSettings>(text, skipNulls) ?? new ServiceSettings();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote a key.
            Log.Error($"{FileName} cannot be read ({error.GetType().Name}).");
            return new ServiceSettings();
        }
    }
}
