using FiveDays.Platform.Host;

namespace FiveDays.Game.Publisher;

/// <summary>"About us": the publisher's information page.</summary>
public sealed class clickMoreInfo : WebPageButton
{
    protected override string AddressSetting => HostSettings.AboutUrl;
}
