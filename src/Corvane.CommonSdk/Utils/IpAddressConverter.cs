/*
 * Stores an IP address as text; reading text that is no address throws a FormatException.
 */
using System.Net;

namespace Corvane.CommonSdk.Utils;

public sealed class IpAddressConverter()
    : ScalarConverter<IPAddress, string>(address => address.ToString(), IPAddress.Parse);
