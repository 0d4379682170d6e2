global using Evermarch.Rules.Data;
global using Evermarch.Rules.Wire;
global using Evermarch.Server.Tables;
