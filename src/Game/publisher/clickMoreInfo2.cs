using FiveDays.Platform.Host;

namespace FiveDays.Game.Publisher;

/// <summary>"Terms of use": the publisher's terms page.</summary>
public sealed class clickMoreInfo2 : WebPageButton
{
    protected override string AddressSetting => HostSettings.TermsUrl;
}
