using Korvessa.Protocol.Services;

namespace Korvessa.Protocol.Tests.Services;

public sealed class SignatureTests
{
    [Fact]
    public void The_standards_published_example_is_reproduced_and_the_secrets_stay_out_of_the_header()
    {
        Dictionary<string, string> parameters = new()
        {
            ["size"] = "original",
            ["file"] = "vacation.jpg",
            ["oauth_version"] = "1.0",
            ["oauth_nonce"] = "kllo9940pd9333jh",
            ["oauth_timestamp"] = "1191242096",
            ["oauth_signature_method"] = "HMAC-SHA1",
            ["oauth_consumer_key"] = "dpf43f3p2l4k3l03",
            ["oauth_consumer_secret"] = "kd94hf93k423kf44",
            ["oauth_token"] = "nnch734d00sl2jdk",
            ["oauth_token_secret"] = "pfkkdhi9sl3r4s00",
        };

        var header = Signature.GetFinalOAuthHeader("GET", "http://photos.example.net:80/photos", parameters);

        Assert.Equal(
            "OAuth realm=\"Twitter API\",oauth_consumer_key=\"dpf43f3p2l4k3l03\",oauth_nonce=\"kllo9940pd9333jh\","
                + "oauth_signature_method=\"HMAC-SHA1\",oauth_timestamp=\"1191242096\",oauth_token=\"nnch734d00sl2jdk\","
                + "oauth_version=\"1.0\",oauth_signature=\"tR3%2BTy81lMeYAr%2FFid0kMTYa%2FWM%3D\"",
            header
        );
    }
}
