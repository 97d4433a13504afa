/*
 * Starts the desktop client's own server on a temporary profile and checks that it answers over
 * HTTP and keeps its files there.
 */
using Korvessa.Desktop;
using Korvessa.Engine.Storage;

namespace Korvessa.Client.Tests.Desktop;

public sealed class BuiltInServerTests
{
    [Fact]
    public async Task The_server_opened_on_another_thread_answers_at_its_address_with_its_files_in_the_profile()
    {
        using var profile = Profile.CreateTemporary();
        using (var server = new BuiltInServer(profile))
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };

            using var reply = await client.GetAsync(new Uri(new Uri(server.Url.Web.Domain), "/no-such-page"));

            // Even a 404 shows that the server is up and handling requests.
            Assert.Equal(System.Net.HttpStatusCode.NotFound, reply.StatusCode);
        }
        // The server is disposed by now, but the temporary profile is still in scope.
        Assert.True(Directory.Exists(Path.Combine(profile.Folder, "server")));
    }
}
