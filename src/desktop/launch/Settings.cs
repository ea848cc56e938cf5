using System.Text;
using System.Text.Json;

namespace Tamrek.Desktop;

/// <summary>Reads settings.json, which chooses the outside services. Whatever it leaves out is as in <see cref="Defaults"/>.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The largest settings file that is read: many times what all the settings take.</summary>
    const int Largest = 64 * 1024;

    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static string Defaults => $$"""
        {
          "billing": "test",
          "productIds": [
            "{{string.Join("\",\n    \"", TestStore.DefaultProductIds)}}"
          ],
          "push": "local",
          "pushAppId": "00000000-0000-0000-0000-000000000000",
          "privacyAddress": ""
        }

        """;

    /// <summary>Each setting: what its value has to be, and the services with that value, or null if it will not do.</summary>
    static readonly Dictionary<string, (string Wanted, Func<Services, JsonElement, Services?> Apply)> Known = new()
    {
        // The test store and the local push service are what a run has unless it is given others.
        ["billing"] = ("\"test\"", (services, value) => Text(value) == "test" ? services : null),
        ["push"] = ("\"local\"", (services, value) => Text(value) == "local" ? services : null),
        ["productIds"] = ("a list of six different texts", WithProductIds),
        ["pushAppId"] =
            ("a GUID", (services, value) => Guid.TryParse(Text(value), out var id) ? services with { PushAppId = id } : null),
        ["privacyAddress"] = ("empty or an http or https address", WithPrivacyPage),
    };

    /// <summary>
    /// The services that the file chooses. A missing file is written with the defaults, for the player to edit; an empty one
    /// is read as the defaults.
    /// </summary>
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
            var text = ReadText(file);
            if (string.IsNullOrWhiteSpace(text))
                return new Services { Browser = new SystemBrowser() };
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var json = JsonDocument.Parse(text, options);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new LaunchException($"The settings file {file} must hold one JSON object.");
            return json.RootElement.EnumerateObject()
                .Aggregate(new Services { Browser = new SystemBrowser() }, (services, setting) => Apply(services, setting, file));
        }
        catch (JsonException error)
        {
            throw new LaunchException($"The settings file {file} is not valid JSON at line {error.LineNumber + 1}.");
        }
        catch (IOException error) when (FullDisk.Caused(error, Path.GetDirectoryName(file)!))
        {
            throw new LaunchException(FullDisk.Sentence(Path.GetDirectoryName(file)!));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings file {file} cannot be read or written.");
        }
    }

    /// <summary>The file's text. One that is not UTF-8, or larger than any settings need, is refused.</summary>
    static string ReadText(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Read no further than the limit: the file may be a device that never ends.
        var bytes = new byte[Largest + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > Largest)
            throw new LaunchException($"The settings file {file} is larger than {Largest / 1024} KB, which is far more than settings need.");
        try
        {
            return Strict.GetString(bytes, 0, length);
        }
        catch (DecoderFallbackException error)
        {
            var line = bytes.AsSpan(0, Math.Max(0, error.Index)).Count((byte)'\n') + 1;
            throw new LaunchException($"The settings file {file} is not UTF-8 text at line {line}.");
        }
    }

    static Services Apply(Services services, JsonProperty setting, string file)
    {
        if (!Known.TryGetValue(setting.Name, out var known))
            throw new LaunchException($"The settings file {file} has an unknown setting \"{setting.Name}\".");
        return known.Apply(services, setting.Value)
            ?? throw new LaunchException($"In the settings file {file}, \"{setting.Name}\" must be {known.Wanted}.");
    }

    static Services? WithProductIds(Services services, JsonElement value)
    {
        string[] ids = value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray().Select(id => Text(id) ?? "")] : [];
        return ids.Length == services.ProductIds.Count && ids.Except([""]).Count() == ids.Length
            ? services with { ProductIds = ids }
            : null;
    }

    static Services? WithPrivacyPage(Services services, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Null || Text(value) == "")
            return services;
        var isWebPage = Uri.TryCreate(Text(value), UriKind.Absolute, out var page) && SystemBrowser.IsWebPage(page);
        return isWebPage ? services with { PrivacyPage = page } : null;
    }

    /// <summary>The setting's text; none if it holds another kind of value, or an escape that is not a whole character.</summary>
    static string? Text(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
