/*
 * Checks how settings text becomes a typed section and how mistakes in it are reported. Each test
 * calls Parse and then Get, and an error may come from either step. The nested Server section
 * supplies the defaults that stay when the text leaves a property out.
 */
using Tessmar.Host;
using Tessmar.Host.Storage;

namespace Marindel.Tests.Host.Storage;

public sealed class SettingsFileTests
{
    [Fact]
    public void The_file_overrides_only_what_it_names()
    {
        // A comment, trailing commas and a section nobody asked for are accepted.
        Server server = SettingsFile.Parse("""{ /* mine */ "other": [1], "server": { "port": 81, }, }""").Get<Server>();

        Assert.Equal((81, "shipped"), (server.Port, server.Secret));
        Assert.Equal(80, SettingsFile.Parse("").Get<Server>().Port);
    }

    [Theory]
    [InlineData("{\n\"server\": {\n\"secret\": hunter2 } }", 3)]
    [InlineData("{\n\n\"server\": {\n\"port\": \"hunter2\" } }", 4)]
    [InlineData("{\n\"server\": { \"secrte\": \"hunter2\" } }", 2)]
    [InlineData("{\n\"server\": { \"secret\": null } }", 2)]
    [InlineData("{ \"server\": {},\n\"server\": {} }", 2)]
    [InlineData("{}\n}", 2)]
    [InlineData("{ \"server\": {", 1)]
    [InlineData("[]", 1)]
    public void An_error_names_file_and_line_but_no_value(string json, int line)
    {
        var error = Assert.Throws<StartupException>(() => SettingsFile.Parse(json).Get<Server>());

        Assert.StartsWith($"settings.json, line {line}:", error.Message);
        // ToString also covers inner exceptions, so a wrapped parser message must not quote the
        // value either.
        Assert.DoesNotContain("hunter2", error.ToString());
    }

    private sealed class Server : ISettingsSection
    {
        public static string SectionName => "server";

        public int Port { get; init; } = 80;

        public string Secret { get; init; } = "shipped";
    }
}
