global using System.Text.Json.Nodes;
global using Brackenmoor.Backend.Accounts;
global using Brackenmoor.Backend.Rules;
global using Brackenmoor.Backend.Tests.Support;
global using Brackenmoor.Backend.Villages;
global using Brackenmoor.Contract.Rules;
global using Brackenmoor.Contract.Service;
