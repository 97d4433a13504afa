/*
 * Tests how Manager reads the server's management list: opening hours, version floor, maintenance
 * text and title label. Hold sets the clock and hands the entries over, after which Manager's
 * static properties give the answers. The calendar is a fake one, so the results do not depend on
 * when the tests run.
 */
using System.Globalization;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Protocol.Online;
using Korvessa.Rules.Wording;
using Microsoft.Extensions.Time.Testing;
using static Korvessa.Testing.Scripted.LobbyScript;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class ManagerTests : IDisposable
{
    /// <summary>
    /// Starts at midnight UTC, so advancing it by a time of day gives that time on 10 April.
    /// </summary>
    private readonly FakeTimeProvider calendar = new(new DateTimeOffset(2030, 4, 10, 0, 0, 0, TimeSpan.Zero));
    private readonly ScriptedGame game;

    public ManagerTests() => game = new(new() { Services = services => services with { Calendar = calendar } });

    /// <summary>
    /// The closing second counts in full: 18:00:00.5 is still open, 18:00:01 is not. Equal bounds
    /// mean closed. A start that is empty or unreadable sets no limit, so the end alone decides,
    /// and with neither bound it is open.
    /// </summary>
    [Theory]
    [InlineData("22:00", "06:00", "23:59", true)]
    [InlineData("22:00", "06:00", "05:00", true)]
    [InlineData("22:00", "06:00", "12:00", false)]
    [InlineData("10:00", "18:00", "10:00", true)]
    [InlineData("10:00", "18:00", "18:00:00.5", true)]
    [InlineData("10:00", "18:00", "18:00:01", false)]
    [InlineData("10:00", "10:00", "10:00", false)]
    [InlineData("soon", "06:00", "00:30", true)]
    [InlineData("", "06:00", "07:00", false)]
    [InlineData("", null, "07:00", true)]
    public void Opening_hours_include_their_bounds_and_may_cross_midnight(
        string from,
        string? to,
        string now,
        bool isOpen
    )
    {
        Hold(now, Entry(ManagerType.Period, "", from, to));
        Assert.Equal(isOpen, Manager.IsPeriod);
    }

    /// <summary>
    /// As text "3.2.10" would sort before "3.2.9", yet the two rows must differ. Floors that are
    /// missing or unreadable set neither flag.
    /// </summary>
    [Theory]
    [InlineData("3.2.9", false, false)]
    [InlineData("3.2.10", false, true)]
    [InlineData("100.0", true, true)]
    [InlineData("next", false, false)]
    [InlineData(null, false, false)]
    public void The_version_floor_is_compared_by_number(string? floor, bool isTooOld, bool hasStandIns)
    {
        Hold("12:00", Entry(ManagerType.Version, floor));
        Assert.Equal((isTooOld, hasStandIns), (Manager.IsVersionUp, Manager.ActiveRuder));
    }

    [Fact]
    public void Nothing_counts_behind_a_master_switch_that_is_off()
    {
        // The first entry is the master switch; an inactive one and a null one both disable the
        // maintenance entry behind it.
        foreach (var master in new[] { new ManagerDto(), null })
        {
            Manager.Hold(new() { managementList = [master!, Entry(ManagerType.Maintenance, "Down")] });
            Assert.Null(Manager.ManagerJson);
            Assert.False(Manager.IsMaintenance);
        }
    }

    [Fact]
    public void A_text_without_the_players_language_is_shown_in_its_first()
    {
        // The character φ separates the languages. English finds "Down" in second place; Taiwanese
        // has no part of its own and falls back to the first.
        Hold("12:00", Entry(ManagerType.Maintenance, "点検φDown"));
        Assert.Equal("Down", Manager.MaintenanceText);
        game.Do(() => Localization.Initialize(LANGUAGE.Taiwanese));
        Assert.Equal("点検", Manager.MaintenanceText);
    }

    /// <summary>
    /// The template is split at each $: parts led by S, E or D format the start, end or day, and
    /// others are copied. At 23:30 today's hours are over, so the day moves to 4/11. Formats that
    /// cannot be applied give nothing, hence "[]". An empty plain label gives null and does not
    /// fall back to the template.
    /// </summary>
    [Theory]
    [InlineData(null, "SHH:mm$~$$EH$ on $DM/d", "12:00", "20:00~23 on 4/10")]
    [InlineData(null, "SHH:mm$~$$EH$ on $DM/d", "23:30", "20:00~23 on 4/11")]
    [InlineData(null, "[$DH$S'$]", "12:00", "[]")]
    [InlineData("開催中φSoon", "SHH", "12:00", "Soon")]
    [InlineData("", "SHH", "12:00", null)]
    public void The_title_label_is_the_plain_one_or_else_the_next_opening(
        string? plain,
        string template,
        string now,
        string? label
    )
    {
        var first = Entry(ManagerType.TitleLabel, plain);
        // An inactive plain label is passed over, which lets the template behind it apply.
        first.active = plain is not null;
        Hold(now, Entry(ManagerType.Period, "", "20:00", "23:00"), first, Entry(ManagerType.TitleLabel, template));
        Assert.Equal(label, Manager.GetTitleLabel());
    }

    public void Dispose() => game.Dispose();

    private void Hold(string now, params ManagerDto[] entries)
    {
        // Advances the clock instead of setting it, so a second call in the same test would add to
        // the first.
        calendar.Advance(TimeSpan.Parse(now, CultureInfo.InvariantCulture));
        Manager.Hold(new() { managementList = Open(entries).Entries });
    }
}
