/*
 * Names the kind of an upgrade, which LocalPublisher journals by member name.
 */
namespace Greenreach.Services.Publisher;

public enum UpgradeType
{
    Item = 0,
    Upgrade = 1,
}
