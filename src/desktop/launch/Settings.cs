using System.Text.Json;

namespace Tamrek.Desktop;

/// <summary>Reads settings.json, which chooses the outside services. Whatever it leaves out is as in <see cref="Defaults"/>.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    const string Defaults = """
        {
          "billing": "test",
          "productIds": "",
          "push": "local",
          "pushAppId": "00000000-0000-0000-0000-000000000000",
          "privacyAddress": ""
        }

        """;

    /// <summary>Each setting: what its value has to be, and the services with that value, or null if it will not do.</summary>
    static readonly Dictionary<string, (string Wanted, Func<Services, string, Services?> Apply)> Known = new()
    {
        ["billing"] = ("\"test\"", (services, name) => name == "test" ? services : null),
        ["productIds"] = ("empty or six different identifiers with commas between", (services, text) =>
            text == "" ? services
            : text.Split(',', StringSplitOptions.TrimEntries) is { Length: 6 } ids && !ids.Contains("") && ids.Distinct().Count() == 6
                ? services with { ProductIds = ids }
            : null),
        ["push"] = ("\"local\"", (services, name) => name == "local" ? services with { Push = new LocalPushService() } : null),
        ["pushAppId"] = ("a GUID", (services, text) => Guid.TryParse(text, out var id) ? services with { PushAppId = id } : null),
        ["privacyAddress"] = ("empty or an http or https address", (services, text) =>
            text == "" ? services
            : Uri.TryCreate(text, UriKind.Absolute, out var page) && SystemBrowser.IsWebPage(page) ? services with { PrivacyPage = page }
            : null),
    };

    /// <summary>The services that the file chooses. A missing file is written with the defaults, for the player to edit.</summary>
    public static Services Read(string file)
    {
        try
        {
            if (!File.Exists(file))
            {
                // Written aside and then moved, so that a kill cannot leave half a file to refuse the next launch.
                File.WriteAllText(file + ".new", Defaults);
                File.Move(file + ".new", file);
            }
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var json = JsonDocument.Parse(File.ReadAllText(file), options);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new LaunchException($"The settings file {file} must hold one JSON object.");
            return json.RootElement.EnumerateObject()
                .Aggregate(new Services { Browser = new SystemBrowser() }, (services, setting) => Apply(services, setting, file));
        }
        catch (JsonException error)
        {
            throw new LaunchException($"The settings file {file} is not valid JSON at line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings file {file} cannot be read or written.");
        }
    }

    static Services Apply(Services services, JsonProperty setting, string file)
    {
        if (!Known.TryGetValue(setting.Name, out var known))
            throw new LaunchException($"The settings file {file} has an unknown setting \"{setting.Name}\".");
        return (setting.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? known.Apply(services, setting.Value.GetString() ?? "") : null)
            ?? throw new LaunchException($"In the settings file {file}, \"{setting.Name}\" must be {known.Wanted}.");
    }
}
