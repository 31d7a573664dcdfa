global using Corvane.CommonSdk.Collections;
global using Corvane.CommonSdk.Executor;
global using Corvane.CommonSdk.Extensions;
global using Corvane.CommonSdk.Logging;
global using Corvane.CommonSdk.Utils;
global using Plinkset.Engine;
global using DataList = System.Collections.Generic.IList<object?>;
global using DataMap = System.Collections.Generic.IDictionary<string, object?>;
global using LogLevel = Corvane.CommonSdk.Logging.LogLevel;
